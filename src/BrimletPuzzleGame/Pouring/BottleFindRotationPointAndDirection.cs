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

    public void ChoseRotationPointAndDirection(BottleController bottleControllerRef)
    {
        var targetX = bottleControllerRef.Transform.Position.X;
        var isLeft = targetX < Transform.Position.X ? !IsNearEdge(targetX, viewportX: 1) : IsNearEdge(targetX, viewportX: 0);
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

    private static bool IsNearEdge(float x, float viewportX) =>
        Math.Abs(x - Camera.Main!.ViewportToWorldPoint(new Vector3(viewportX, 0, 0)).X) <= EdgeMargin;
}
