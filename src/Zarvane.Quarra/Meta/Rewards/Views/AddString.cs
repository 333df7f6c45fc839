/*
 * Writes one fixed text beside the amount, whatever the reward.
 */
namespace Zarvane.Quarra.Meta.Rewards.Views;

public sealed class AddString : AAmountOptions
{
    public required string value;

    public override string GetString(ARewardData data) => value;
}
