using Zarvane.Common.Injection;
using Zarvane.Quarra.Meta;
using Zarvane.Quarra.Meta.Collectibles;
using Zarvane.Quarra.Meta.Customizables;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Meta.Lives;
using Zarvane.Quarra.Meta.Progression;
using Zarvane.Tutorial;

namespace Quarra.Playtest.Kills;

/// <summary>What a player who spends only on upgrades can never have less of, and what only the player changes.</summary>
/// <param name="Pieces">Vouchers and tokens, held or spent.</param>
/// <param name="Overpaid">Pieces that were spent and bought no upgrade.</param>
/// <param name="Lives">Lives come back with time, and every start is a day after the one before: never fewer.</param>
/// <param name="TutorialSteps">Steps of the tutorials behind the player: each finished one counts in full.</param>
/// <param name="Chosen">The skin, the palette and the collectible on show, as the player last chose them.</param>
public sealed record Earnings(
    int Level,
    int Coins,
    int Pieces,
    int Upgrades,
    int Collectibles,
    int Looks,
    int Overpaid,
    int Lives,
    int TutorialSteps,
    string Chosen) : IEarnings
{
    private const int FinishedTutorial = 1000;

    public static Earnings Now()
    {
        var saved = Injector.Get<ProgressionModel>().Progression;
        var steps = saved.Collectibles.SelectMany(owned => StepsOf(owned.Key).Take(owned.Value)).ToList();
        var looks = Injector.Get<CustomizablesModel>();
        return new Earnings(
            saved.currentLevel,
            saved.GetCurrency(Currency.SoftCurrency),
            saved.GetCurrency(Currency.CompletionPoint) + saved.GetCurrency(Currency.SuperCompletionPoint) + saved.currentXp,
            steps.Count,
            saved.Collectibles.Count,
            saved.GetNCustomizable(),
            saved.currentXp - steps.Sum(step => step.cost),
            Injector.Get<LifeModel>().NLife,
            Injector.Get<MetaSettingsModel>().Settings.TutorialSettings.Tutorials.Sum(tutorial =>
                saved.finishedTutorials.Contains(tutorial.Name) ? FinishedTutorial : TutorialModel.SavedCheckpointOf(tutorial.Name)),
            $"skin {looks.GetSavedCustomizabledID(CustomizableType.Container)}, "
                + $"palette {looks.GetSavedCustomizabledID(CustomizableType.ColorPalette)}, "
                + $"collectible {Injector.Get<CollectiblesModel>().SavedCollectibleID}");
    }

    /// <summary>
    /// A kill can come after a frame that saved but before it was shown. That frame may have chosen a look too (a
    /// collectible is put on show when it is bought), so a choice may differ only from a start that is ahead.
    /// </summary>
    public bool Covers(IEarnings shown) => shown is Earnings before
        && Overpaid == before.Overpaid
        && (Chosen == before.Chosen || IsAheadOf(before))
        && Level >= before.Level
        && Coins >= before.Coins
        && Pieces >= before.Pieces
        && Upgrades >= before.Upgrades
        && Collectibles >= before.Collectibles
        && Looks >= before.Looks
        && Lives >= before.Lives
        && TutorialSteps >= before.TutorialSteps;

    private bool IsAheadOf(Earnings before) => (Level, Coins, Pieces, Upgrades, Collectibles, Looks, TutorialSteps)
        != (before.Level, before.Coins, before.Pieces, before.Upgrades, before.Collectibles, before.Looks, before.TutorialSteps);

    private static IEnumerable<UpgradeStep> StepsOf(int id) =>
        Injector.Get<CollectiblesModel>().GetCollectibleData(id) is { } data
            ? data.upgradeSteps.Concat(data.superUpgradeSteps)
            : [];
}
