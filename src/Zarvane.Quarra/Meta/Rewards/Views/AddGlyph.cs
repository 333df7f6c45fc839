namespace Zarvane.Quarra.Meta.Rewards.Views;

public sealed class AddGlyph : AAmountOptions
{
    public override string GetString(ARewardData data) => data.GetGlyph();
}
