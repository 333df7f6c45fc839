using Zarvane.Engine.Tweens;

namespace BrimletPuzzleGame.Bottles;

/// <summary>Stoppers a sorted bottle once nothing pours into it any more.</summary>
public sealed class BottleCork : BottlePart
{
    /// <summary>Hidden at first. It holds the cork, in its place in the bottle's mouth.</summary>
    public required SceneObject seal;

    public required SceneObject cork;
    public float dropHeight = 0.7f;
    public float dropSeconds = 0.35f;

    private float _restHeight;

    protected override void OnCreate() => _restHeight = cork.Transform.LocalPosition.Y;

    protected override void OnLateUpdate()
    {
        var isSealed = BottleData.BottleSorted && !BottleAnimationController.BottleIsLocked;
        if (isSealed == seal.IsActiveSelf)
            return;

        cork.KillTweens();
        cork.Placed(cork.Transform.LocalPosition with { Y = _restHeight + dropHeight });
        seal.SetActive(isSealed);
        if (isSealed)
            cork.Transform.MoveLocalYTo(_restHeight, dropSeconds).Eased(Ease.OutBounce);
    }
}
