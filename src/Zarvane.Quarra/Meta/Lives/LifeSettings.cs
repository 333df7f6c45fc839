/*
 * Holds the pace and limit of life regeneration and builds the record that LifeService starts from
 * when it reads no save.
 */
using Zarvane.Engine.Localization;
using Zarvane.Engine.Rendering.Sprites;

namespace Zarvane.Quarra.Meta.Lives;

/// <summary>How unlimited lives are presented as a reward.</summary>
public readonly record struct LifeInfo(Sprite? sprite, LocalizedString name, LocalizedString description);

public sealed class LifeSettings
{
    public float durationBetweenLifeGainInMinutes = 120f;
    public int nMaxLife = 5;
    public float unlimitedLivesDurationInMinutes;

    /// <summary>Gives a new player's count.</summary>
    public LifeData defaultLifeData = new();

    public LifeInfo LifeInfo;

    public TimeSpan DurationBetweenLifeGain => TimeSpan.FromMinutes(durationBetweenLifeGainInMinutes);
    public TimeSpan UnlimitedLivesDuration => TimeSpan.FromMinutes(unlimitedLivesDurationInMinutes);
    public int NMaxLife => nMaxLife;

    public LifeData GetDefaultLifeData()
    {
        // Cloned so that play does not change the settings. The gain time is set to now because
        // the template's would count as time waited: a date hours back would give lives at once.
        var life = defaultLifeData.Clone();
        life.LastLifeGainTime = LifeData.Now;
        return life;
    }
}
