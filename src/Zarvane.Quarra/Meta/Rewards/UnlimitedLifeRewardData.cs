/*
 * Grants a stretch of unlimited lives, counted in minutes, through LifeService, with its name and
 * sprite taken from the life settings. The minutes serve as the amount, so bundles can add and
 * multiply them.
 */
using Zarvane.Common.Injection;
using Zarvane.Engine.Rendering.Sprites;
using Zarvane.Quarra.Meta.Lives;

namespace Zarvane.Quarra.Meta.Rewards;

public sealed class UnlimitedLifeRewardData(int minutes = 0) : ARewardData
{
    [Inject] private readonly LifeService _lifeService = null!;
    [Inject] private readonly MetaSettingsModel _metaSettingsModel = null!;

    public int UnlimitedLifeMinutes { get; private set; } = minutes;

    private LifeInfo Info => _metaSettingsModel.Settings.LifeSettings.LifeInfo;

    public override RewardType GetRewardType() => RewardType.UnlimitedLife;

    public override void Process() => _lifeService.AddUnlimitedLiveTime(TimeSpan.FromMinutes(UnlimitedLifeMinutes));

    /// <summary>
    /// Any two rewards of this kind match, so 30 and 60 minutes merge into one entry of 90.
    /// </summary>
    public override bool MatchType(ARewardData other) => other is UnlimitedLifeRewardData;

    public override string GetName() => Info.name.Get();

    public override Sprite? GetSprite() => Info.sprite;

    public override SceneObject? GetSceneObject() => null;

    public override int GetAmount() => UnlimitedLifeMinutes;

    /// <summary>
    /// From 60 minutes up, integer division shows whole hours only: 45 gives "45m", 60 gives "1h"
    /// and 90 also gives "1h".
    /// </summary>
    public override string GetAmountString() =>
        UnlimitedLifeMinutes < 60 ? $"{UnlimitedLifeMinutes}m" : $"{UnlimitedLifeMinutes / 60}h";

    public override string GetGlyph() => "min";

    public override void SetAmount(int value) => UnlimitedLifeMinutes = value;

    public override ARewardData Clone() => new UnlimitedLifeRewardData(UnlimitedLifeMinutes);
}
