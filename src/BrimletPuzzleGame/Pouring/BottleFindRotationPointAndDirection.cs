using BrimletPuzzleGame.Bottles;
using BrimletPuzzleGame.LevelScripts;
using Zarvane.Engine.Rendering;

namespace BrimletPuzzleGame.Pouring;

/// <summary>Chooses over which lip a bottle pours, and where it must fly for that.</summary>
public sealed class BottleFindRotationPointAndDirection : Behaviour
{
    /// <summary>A target this near the screen's edge is poured into from the inner side.</summary>
    private const float EdgeMargin = 1;

    public required Transform LeftRotationPoint;
    public required Transform RightRotationPoint;

    /// <summary>1 tips the bottle's top to the left, -1 to the right.</summary>
    public float DirectionMultiplier { get; private set; } = 1;

    public Transform ChosenRotationPoint => UsesLeftLip ? LeftRotationPoint : RightRotationPoint;

    public Vector3 MovePosition { get; private set; }

    private bool UsesLeftLip => DirectionMultiplier > 0;

    /// <param name="preRotateAmount">The degrees by which the bottle tilts on its way there.</param>
    public void ChoseRotationPointAndDirection(BottleController bottleControllerRef, float preRotateAmount)
    {
        var targetX = bottleControllerRef.Transform.Position.X;
        var isLeft = targetX < Transform.Position.X ? !IsNearEdge(targetX, viewportX: 1) : IsNearEdge(targetX, viewportX: 0);

        // A glass that hangs out beside a target near an edge is poured from the other side, if it stays on the screen there.
        var overflow = Overflow(bottleControllerRef, isLeft, preRotateAmount);
        if (overflow > 0 && Overflow(bottleControllerRef, !isLeft, preRotateAmount) < overflow)
            isLeft = !isLeft;
        DirectionMultiplier = isLeft ? 1 : -1;
    }

    /// <summary>Tries the pose out on the level's marker, to bring the tilted bottle's lip over the target's mouth.</summary>
    public void ChoseMovePosition(BottleTransferController bottleTransferController, float _preRotateAmount)
    {
        var target = bottleTransferController.Target.BottleFindRotationPointAndDirection;
        var marker = Stage.Find(LevelBottlesAligner.MarkerName)!;
        var assumeChoosenRotationPoint = marker.FindNamed(UsesLeftLip ? nameof(LeftRotationPoint) : nameof(RightRotationPoint))!;

        // The target may still be sinking back from a selection.
        var toHome = bottleTransferController.Target.BottleValueHolder.OriginalPosition - target.Transform.Position;
        var pose = marker.Transform;
        pose.Position = (UsesLeftLip ? target.RightRotationPoint : target.LeftRotationPoint).Position + toHome;
        pose.RotateAround(assumeChoosenRotationPoint.Transform.Position, Vector3.Forward, DirectionMultiplier * _preRotateAmount);
        MovePosition = pose.Position;
        pose.Rotation = Quaternion.Identity;
    }

    /// <summary>
    /// How far, in world units, the glass would reach beyond the screen's sides while it pours over one of its lips: it
    /// turns about that lip, held over the target's mouth, from its tilt on the way up to the steepest tilt of a pour.
    /// </summary>
    private float Overflow(BottleController target, bool overLeftLip, float preRotateAmount)
    {
        const float Step = 5;
        var lip = (overLeftLip ? LeftRotationPoint : RightRotationPoint).Position;
        var home = target.BottleValueHolder.OriginalPosition - target.Transform.Position;
        var mouth = (overLeftLip ? target.BottleFindRotationPointAndDirection.RightRotationPoint
            : target.BottleFindRotationPointAndDirection.LeftRotationPoint).Position + home;
        var glass = Object.Get<BottleController>().BottleSpriteRenderer.LocalBounds;
        Vector3[] corners = [glass.Min, glass.Max, new(glass.Min.X, glass.Max.Y, 0), new(glass.Max.X, glass.Min.Y, 0)];
        var fromLip = Array.ConvertAll(corners, corner => (Transform.TransformPoint(corner) - lip).XY);

        var (left, right) = (EdgeX(viewportX: 0), EdgeX(viewportX: 1));
        var steepest = FillAndRotationValues.Instance!.RotationValues.Max();
        var overflow = 0f;
        for (var angle = preRotateAmount; angle < steepest + Step; angle += Step)
        {
            var turn = Matrix3x2.CreateRotation(float.DegreesToRadians((overLeftLip ? 1 : -1) * Math.Min(angle, steepest)));
            foreach (var corner in fromLip)
            {
                var x = mouth.X + Vector2.Transform(corner, turn).X;
                overflow = Math.Max(overflow, Math.Max(left - x, x - right));
            }
        }

        return overflow;
    }

    private static float EdgeX(float viewportX) => Camera.Main!.ViewportToWorldPoint(new Vector3(viewportX, 0, 0)).X;

    private static bool IsNearEdge(float x, float viewportX) =>
        Math.Abs(x - EdgeX(viewportX)) <= EdgeMargin;
}
