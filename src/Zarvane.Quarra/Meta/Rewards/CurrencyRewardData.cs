/*
 * Grants an amount of one currency through ProgressionService and takes its name, sprite and glyph
 * from the currency settings. RewardBundle clones it, then merges and multiplies through
 * SetAmount, so the configured reward keeps its own amount.
 */
using Zarvane.Common.Injection;
using Zarvane.Engine.Rendering.Sprites;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Meta.Progression;

namespace Zarvane.Quarra.Meta.Rewards;

public sealed class CurrencyRewardData(CurrencyAmountPair amountPair = default) : ARewardData
{
    [Inject] private readonly ProgressionService _progressionService = null!;
    [Inject] private readonly MetaSettingsModel _metaSettingsModel = null!;

    public CurrencyRewardData(Currency currency, int amount)
        : this(new CurrencyAmountPair(currency, amount))
    {
    }

    public CurrencyAmountPair AmountPair { get; private set; } = amountPair;

    private CurrencySettings Currencies => _metaSettingsModel.Settings.CurrencySettings;

    public override RewardType GetRewardType() => RewardType.Currency;

    /// <summary>
    /// The stock grows at once, while the buffer holds the counters at the old amount until the
    /// gain is shown.
    /// </summary>
    public override void Process() =>
        _progressionService.TryAddCurrency(AmountPair.currency, AmountPair.amount, useDelayedValue: true);

    /// <summary>
    /// Amounts are ignored, so 50 and 20 of one currency merge into a single entry of 70.
    /// </summary>
    public override bool MatchType(ARewardData other) =>
        other is CurrencyRewardData reward && reward.AmountPair.currency == AmountPair.currency;

    public override string GetName() => Currencies.GetCurrencyInfo(AmountPair.currency).name.Get();

    public override Sprite? GetSprite() => Currencies.GetCurrencyInfo(AmountPair.currency).sprite;

    public override SceneObject? GetSceneObject() => null;

    public override int GetAmount() => AmountPair.amount;

    public override string GetGlyph() => Currencies.GetCurrencyGlyph(AmountPair.currency);

    /// <summary>
    /// Replaces the pair on this object only, so changing a clone leaves its source as it was.
    /// </summary>
    public override void SetAmount(int value) => AmountPair = AmountPair with { amount = value };

    public override ARewardData Clone() => new CurrencyRewardData(AmountPair);
}
