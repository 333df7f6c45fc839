using BrimletPuzzleGame.Core;
using BrimletPuzzleGame.Events;

namespace BrimletPuzzleGame.Managers;

/// <summary>Fills the second between a win and its popup.</summary>
public sealed class ConfettiManager : EventListener
{
    private const float Beat = 0.5f;

    public required Func<SceneObject> _confetti;

    private SceneObject? _particleFX;

    public void StartConfettiEffects() => StartRoutine(Celebrate);

    public void StopConfettiEffect()
    {
        StopRoutines();
        _particleFX?.Discard();
        _particleFX = null;
    }

    protected override void Subscribe()
    {
        On(EventManager.WinEffect, StartConfettiEffects);
        On(EventManager.LoadNextLevel, StopConfettiEffect);
    }

    private async Task Celebrate(CancellationToken token)
    {
        await Wait.Seconds(Beat, token);
        _particleFX = Stage.Spawn(_confetti());
        AudioManager.Instance.PlaySFX(AudioManager.Instance.confetti);
        await Wait.Seconds(Beat, token);
        EventManager.LevelCompleted.Raise();
    }
}
