/*
 * Computes each streak's position afresh on every update from one shared running time, without
 * tweens. OnStart fills the list that OnUpdate walks, and a streak left null is skipped.
 */
using Zarvane.Engine.Ui;

namespace Zarvane.Common.Decorations;

/// <summary>Sweeps up to two streaks of light across, each at a random speed of its own, with a rest between sweeps.</summary>
public sealed class LightSweepRandom : Behaviour
{
    public UiRect? lightSweep1;
    public UiRect? lightSweep2;
    public float minSweepDuration = 0.8f;
    public float maxSweepDuration = 1.5f;
    public float startX = -200;
    public float endX = 200;
    public float verticalOffset;
    public float delayBetweenSweeps = 1;

    private readonly List<(UiRect Rect, float Duration, float Lead)> _streaks = [];
    private float _elapsedTime;

    protected override void OnStart()
    {
        Launch(lightSweep1, lead: 0);
        // Half a rest ahead, so that the two streaks do not set off together.
        Launch(lightSweep2, lead: delayBetweenSweeps / 2);
    }

    protected override void OnUpdate()
    {
        _elapsedTime += Clock.Delta;
        foreach (var (rect, duration, lead) in _streaks)
        {
            // The remainder wraps time into one sweep plus one rest. With a duration of 1 and a
            // rest of 1, phase 0.5 is halfway, at x = 0 by default, and phase 1.5 falls in the
            // rest, waiting at startX.
            var phase = (_elapsedTime + lead) % (duration + delayBetweenSweeps);
            var x = phase < duration ? Scalar.Lerp(startX, endX, phase / duration) : startX;
            rect.AnchoredPosition = new Vector2(x, verticalOffset);
        }
    }

    // The streaks sweep by themselves for ever, which is ambient motion.
    protected override void OnEnable()
    {
        lightSweep1?.Object.SetAmbientMotion(true);
        lightSweep2?.Object.SetAmbientMotion(true);
    }

    protected override void OnDisable()
    {
        lightSweep1?.Object.SetAmbientMotion(false);
        lightSweep2?.Object.SetAmbientMotion(false);
    }

    private void Launch(UiRect? streak, float lead)
    {
        if (streak is null)
            return;

        streak.Object.SetActive(true);
        streak.AnchoredPosition = new Vector2(startX, verticalOffset);
        // The duration is drawn once here, so a streak keeps its speed for all its sweeps.
        _streaks.Add((streak, Rng.Range(minSweepDuration, maxSweepDuration), lead));
    }
}
