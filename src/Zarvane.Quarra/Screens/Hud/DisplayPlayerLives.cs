using Zarvane.Common.Injection;
using Zarvane.Engine.Localization;
using Zarvane.Engine.Text;
using Zarvane.Quarra.Meta;
using Zarvane.Quarra.Meta.Lives;

namespace Zarvane.Quarra.Screens.Hud;

/// <summary>Shows the lives, with the wait for the next one or the unlimited time that is left.</summary>
public sealed class DisplayPlayerLives : ALivesDisplay
{
    public required Label lifeAmountText;
    public required LocalizedString lifeFullText;
    public SceneObject? lifeUnlimitedMarker;

    /// <summary>Invites the player to get lives while some are missing.</summary>
    public SceneObject? addFeedback;

    [Inject] private readonly LifeService _lifeService = null!;
    [Inject] private readonly MetaSettingsModel _metaSettingsModel = null!;

    private (int Lives, Locale Locale)? _shownWhileFull;

    protected override void Render()
    {
        var state = _lifeService.GetLifeState();

        // With no clock running, the second's tick has nothing new to write.
        (int, Locale)? full = state == LifeState.Full ? (LifeModel.NLife, Locales.Selected) : null;
        if (full is not null && full == _shownWhileFull)
            return;

        _shownWhileFull = full;
        lifeAmountText.Text = $"{LifeModel.NLife}";
        lifeAmountText.Object.SetActive(state != LifeState.Unlimited);
        lifeUnlimitedMarker?.SetActive(state == LifeState.Unlimited);
        addFeedback?.SetActive(state == LifeState.Missing);

        if (state == LifeState.Full)
            lifeTimerText.Text = lifeFullText.Get();
        else
            ShowTime(state == LifeState.Unlimited ? LifeModel.GetRemainingUnlimitedLivesTime() : TimeToNextLife());
    }

    /// <summary>A life that is due can take some seconds to arrive; the clock waits at zero.</summary>
    private TimeSpan TimeToNextLife()
    {
        var wait = LifeModel.GetRemainingTimeForLifeGain(_metaSettingsModel.Settings.LifeSettings.DurationBetweenLifeGain);
        return wait > TimeSpan.Zero ? wait : TimeSpan.Zero;
    }
}
