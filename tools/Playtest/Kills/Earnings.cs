using Zarvane.Common.Injection;
using Zarvane.Quarra.Meta.Collectibles;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Meta.Progression;

namespace Quarra.Playtest.Kills;

/// <summary>What a player who spends only on upgrades can never have less of.</summary>
/// <param name="Pieces">Vouchers and tokens, held or spent.</param>
/// <param name="Overpaid">Pieces that were spent and bought no upgrade.</param>
public sealed record Earnings(int Level, int Coins, int Pieces, int Upgrades, int Collectibles, int Looks, int Overpaid)
{
    public static Earnings Now()
    {
        var saved = Injector.Get<ProgressionModel>().Progression;
        var steps = saved.Collectibles.SelectMany(owned => StepsOf(owned.Key).Take(owned.Value)).ToList();
        return new Earnings(
            saved.currentLevel,
            saved.GetCurrency(Currency.SoftCurrency),
            saved.GetCurrency(Currency.CompletionPoint) + saved.GetCurrency(Currency.SuperCompletionPoint) + saved.currentXp,
            steps.Count,
            saved.Collectibles.Count,
            saved.GetNCustomizable(),
            saved.currentXp - steps.Sum(step => step.cost));
    }

    public bool Covers(Earnings shown) => Overpaid == shown.Overpaid
        && Level >= shown.Level
        && Coins >= shown.Coins
        && Pieces >= shown.Pieces
        && Upgrades >= shown.Upgrades
        && Collectibles >= shown.Collectibles
        && Looks >= shown.Looks;

    private static IEnumerable<UpgradeStep> StepsOf(int id) =>
        Injector.Get<CollectiblesModel>().GetCollectibleData(id) is { } data
            ? data.upgradeSteps.Concat(data.superUpgradeSteps)
            : [];
}
