/*
 * Splits each requested gain into icons and releases a share of it to the counter as each icon
 * lands. Schedule staggers the gains, Show waits and runs Burst, and Burst launches the icons
 * through Fly. The amount not yet shown sits in the progression model's buffer as a negative
 * number, which Release moves towards zero. Finish pays out whatever remains and reports the gain,
 * whether the animation completes, fails or is cut short by destruction.
 */
using Zarvane.Common.Injection;
using Zarvane.Common.Motion;
using Zarvane.Engine.Tweens;
using Zarvane.Quarra.Meta.Progression;

namespace Zarvane.Quarra.Meta.Inventory;

/// <summary>Flies gains, which are already booked, to their counters, and lets these count up hit by hit.</summary>
public sealed class ShowCurrencyGain : InjectableBehaviour
{
    private const float DeflationDelay = 0.5f;
    private const float IconAfterlife = 1f;

    public required CurrencyAnimInfo[] currencyAnimInfo;
    public float delayBetweenCurrency = 1f;

    /// <summary>The most icons that one gain is split into.</summary>
    public int maxCurrency = 100;

    public CurrencyGainData[] debugGain =
    [
        new(new CurrencyAmountPair(Currency.SoftCurrency, 50)),
        new(new CurrencyAmountPair(Currency.CompletionPoint, 1)),
        new(new CurrencyAmountPair(Currency.SuperCompletionPoint, 1)),
    ];

    [Inject] private readonly CurrencyGainModel _currencyGainModel = null!;
    [Inject] private readonly ProgressionModel _progressionModel = null!;
    [Inject] private readonly MetaSettingsModel _metaSettingsModel = null!;

    /// <summary>
    /// Holds a gain from its scheduling, delay included, until Finish removes it.
    /// </summary>
    private readonly List<PendingGain> _gains = [];

    public event Action? onCurrencySpawn;
    public event Action? onCurrencyHit;

    public bool IsShowing => _gains.Count > 0;

    public void DebugGain() => _currencyGainModel.RequestCurrencyGain(0f, debugGain);

    protected override void OnStart() => _currencyGainModel.CurrencyGainedStarted += Schedule;

    protected override void OnDestroy()
    {
        _currencyGainModel.CurrencyGainedStarted -= Schedule;
        // Finish removes the head of the list, so the loop looks at the list anew each time
        // instead of enumerating it.
        while (_gains is [var gain, ..])
            Finish(gain);
    }

    private void Schedule(CurrencyGainData[] gains, float delay)
    {
        foreach (var (index, data) in gains.Index())
        {
            var gain = new PendingGain(data);
            _gains.Add(gain);
            // With a delay of 0 and one second between gains, the third starts after 2 seconds.
            Show(gain, delay + index * delayBetweenCurrency).Forget();
        }
    }

    private async Task Show(PendingGain gain, float delay)
    {
        // Outside the try: if this wait throws, the gain stays listed until OnDestroy finishes it.
        await Wait.Seconds(delay, Lifetime);
        try
        {
            await Burst(gain);
        }
        finally
        {
            // Whatever became of the icons, the counter ends on the stored amount.
            Finish(gain);
        }
    }

    private async Task Burst(PendingGain gain)
    {
        var (currency, amount) = gain.Data.gain;
        var settings = _metaSettingsModel.Settings.CurrencySettings.GetCurrencyInfo(currency).animSettings
            ?? throw new InvalidOperationException($"{currency} has no animation settings.");
        var info = currencyAnimInfo.First(candidate => candidate.Currency == currency);
        var nIcon = Math.Clamp(amount, 0, maxCurrency);

        onCurrencySpawn?.Invoke();
        // Integer division can leave a rest: 250 with at most 100 icons gives 2 each, and Finish
        // releases the other 50. With no icons the lambda never runs, so nothing is divided by
        // zero.
        await Task.WhenAll(Enumerable.Range(0, nIcon).Select(_ => Fly(gain, amount / nIcon, settings, info)));

        var target = TargetOf(gain.Data) ?? info.DefaultEndPosition;
        target.Object.KillTweens(complete: true);
        _ = target.ScaleTo(1f, settings.DeflationDuration).Eased(settings.DeflationEase).Delayed(DeflationDelay);
    }

    private async Task Fly(PendingGain gain, int share, CurrencyAnimSettings settings, CurrencyAnimInfo info)
    {
        var target = TargetOf(gain.Data);
        if (target is null)
        {
            Log.Info("fallback");
            target = info.DefaultEndPosition;
        }

        var icon = Launch(gain.Data, settings, info);
        // The burst gets only a position; the transform to follow is set after the explosion,
        // along with the move settings.
        icon.targetPosition = target.Position;
        await Wait.UnscaledSeconds(settings.ExplosionDuration, Lifetime);

        icon.Data = settings.MoveFollowData;
        icon.target = target;
        // The share of an icon that does not arrive stays in Left for Finish to release.
        if (!await icon.StartTask())
            return;

        onCurrencyHit?.Invoke();
        _ = Tween.After(icon.Object, IconAfterlife, icon.Object.Destroy);
        // The counter may have been destroyed during the flight; the share is released all the
        // same.
        if (target.Object.IsAlive)
        {
            Punch(target, gain.Data.gain.amount, settings);
            // The share is released after the punch, not at the moment of impact.
            await Wait.Seconds(settings.PunchScaleDuration, Lifetime);
        }

        Release(gain, share);
    }

    private static FollowTarget Launch(CurrencyGainData data, CurrencyAnimSettings settings, CurrencyAnimInfo info)
    {
        var icon = info.Container.Object.Spawn(settings.IconTemplate());
        icon.Transform.LocalScale = Vector3.Zero;
        icon.Transform.Position = data.startPosition == Vector3.Zero ? info.DefaultStartPosition.Position : data.startPosition;
        icon.direction = Rotations.Look(new Vector3(Rng.InsideUnitCircle, 0f), Vector3.Forward);
        icon.Data = settings.ExplosionFollowData;
        icon.Enabled = true;
        icon.Transform.ScaleTo(1f, settings.ScaleDuration).Eased(settings.ScaleEase);
        return icon;
    }

    private static void Punch(Transform target, int amount, CurrencyAnimSettings settings)
    {
        // Judged by the whole gain, not the icon's share: 50 coins flying as 50 icons use the
        // multiple multiplier.
        var strength = amount == 1 ? settings.PunchScaleSingleMultiplier : settings.PunchScaleMultipleMultiplier;

        // Punches that overlap would each start from the swollen size of the last.
        target.Object.KillTweens(complete: true);
        target.PunchScale(
            new Vector3(settings.PunchScale * strength),
            settings.PunchScaleDuration,
            settings.PunchScaleVibrato,
            settings.PunchScaleElasticity);
    }

    /// <summary>
    /// The gain's own target comes first while it is alive, then the registered counter; on null
    /// the callers use the default end position.
    /// </summary>
    private Transform? TargetOf(CurrencyGainData data) =>
        data.target is { Object.IsAlive: true } ? data.target : _currencyGainModel.GetTarget(data.gain.currency);

    private void Release(PendingGain gain, int amount)
    {
        gain.Left -= amount;

        // Never more than is held back: the buffer may have been cleared while the icons flew.
        var currency = gain.Data.gain.currency;
        // With -30 in the buffer, a share of 50 adds only 30; with 0 it adds nothing.
        _progressionModel.AddCurrencyBuffer(currency, Math.Min(amount, -_progressionModel.GetCurrencyBuffer(currency)));
    }

    private void Finish(PendingGain gain)
    {
        // Lets the second call pass without effect when both OnDestroy and Show finish the same
        // gain.
        if (!_gains.Remove(gain))
            return;

        Release(gain, gain.Left);
        _currencyGainModel.Finish(gain.Data);
    }

    /// <summary>
    /// A plain class, so that removal from the list goes by reference and two equal gains stay
    /// distinct.
    /// </summary>
    private sealed class PendingGain(CurrencyGainData data)
    {
        public CurrencyGainData Data => data;

        /// <summary>What the counter does not show yet.</summary>
        public int Left { get; set; } = data.gain.amount;
    }
}
