namespace Zarvane.Quarra.Meta.Rewards.Views;

/// <summary>The currency's icon, a space away from the amount, as in "+5 (coin)".</summary>
public sealed class AddGlyph : AAmountOptions
{
    public override string GetString(ARewardData data) => data.GetGlyph() switch
    {
        "" => "",
        var glyph when Position == AmountOptionPosition.Suffix => $" {glyph}",
        var glyph => $"{glyph} ",
    };
}
