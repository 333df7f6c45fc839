/*
 * On a win, waits half a second, spawns the confetti with its sound, waits as long again and
 * raises LevelCompleted, which opens the popup. LoadNextLevel ends the routine and removes the
 * effect.
 */
using BrimletPuzzleGame.Core;
using BrimletPuzzleGame.Events;

namespace BrimletPuzzleGame.Managers;

/// <summary>Fills the second between a win and its popup.</summary>
public sealed class ConfettiManager : EventListener
{
    private const float Beat = 0.5f;

    public required Func<SceneObject> _confetti;

    /// <summary>The effect on the screen.</summary>
    public SceneObject? particleFX { get; private set; }

    public void StartConfettiEffects() => StartRoutine(Celebrate);

    public void StopConfettiEffect()
    {
        // Stopped before the effect is discarded, so that a celebration still waiting cannot spawn
        // confetti or open the popup over the next level.
        StopRoutines();
        particleFX?.Discard();
        particleFX = null;
    }

    protected override void Subscribe()
    {
        On(EventManager.WinEffect, StartConfettiEffects);
        On(EventManager.LoadNextLevel, StopConfettiEffect);
    }

    private async Task Celebrate(CancellationToken token)
    {
        await Wait.Seconds(Beat, token);
        particleFX = Stage.Spawn(_confetti());
        AudioManager.Instance.PlaySFX(AudioManager.Instance.confetti);
        await Wait.Seconds(Beat, token);
        EventManager.LevelCompleted.Raise();
    }
}
