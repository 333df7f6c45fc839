using BrimletPuzzleGame.Bottles;
using Zarvane.Engine.Tweens;

namespace BrimletPuzzleGame.Pouring;

/// <summary>Hurries the pours into a bottle that the player wants to pick.</summary>
public sealed class BottleAnimationSpeedUp : Behaviour
{
    public float speedMultiplier = 10;

    public bool OnSpeedUp { get; private set; }

    /// <summary>Ends when every bottle that is now pouring into the given one has turned back.</summary>
    public Task SpeedUpActions(BottleData bottleData, CancellationToken token) =>
        Task.WhenAll(bottleData.ActionBottles.ConvertAll(source => source.BottleAnimationSpeedUp.SpeedUp(token)));

    public Task SpeedUp(CancellationToken token)
    {
        OnSpeedUp = true;
        return Wait.Until(() => !OnSpeedUp, token);
    }

    public void SetOnSpeedUpToFalse() => OnSpeedUp = false;

    /// <summary>Makes a tween of this bottle's pour run faster from the moment that it is hurried.</summary>
    public Tween CheckSpeedUp(Tween comingTween) =>
        comingTween.OnUpdate(() => comingTween.Speed = OnSpeedUp ? speedMultiplier : 1);
}
