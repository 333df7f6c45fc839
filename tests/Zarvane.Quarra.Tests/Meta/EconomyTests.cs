/*
 * Plays whole stretches of the game without a screen, by winning, losing and upgrading through the
 * services, and compares the result with fixed goals. Other tests read the journey and the
 * catalogues directly, for the spacing of rewards and for missing prices, pictures or texts. The
 * figures depend on the shipped settings, so a change of balance there can fail a test here.
 */
using Zarvane.Common.Injection;
using Zarvane.Engine.Localization;
using Zarvane.Quarra.Meta.Collectibles;
using Zarvane.Quarra.Meta.Customizables;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Meta.Journey;
using Zarvane.Quarra.Meta.Xp;
using Zarvane.Quarra.Screens;
using static Zarvane.Quarra.Tests.MetaGame;

namespace Zarvane.Quarra.Tests.Meta;

/// <summary>The promises of the shipped economy, checked by playing it.</summary>
public sealed class EconomyTests
{
    private static CollectiblesService Collectibles => Injector.Get<CollectiblesService>();
    /// <summary>
    /// The collectibles hang on the milestones of the journey, so a collectible without a milestone
    /// is not in this list.
    /// </summary>
    private static CollectibleData[] AllCollectibles => [.. Injector.Get<CollectiblesModel>().MilestoneToCollectible.Values];

    [Fact]
    public void Four_first_tries_in_five_pay_for_everything_by_level_120_and_the_last_upgrade_ends_the_xp_levels()
    {
        using var game = new MetaGame();
        // The run has no restart, so nothing that it checks depends on a written file.
        Saves.SetSaveEnabled(false);
        var xp = Settings.XpSettings;
        var customizablesAtLevel10 = 0;

        while (Progress.Level < 120)
        {
            // Loses once at levels 0, 5, 10 and so on up to 115, which makes 24 of the 120 levels
            // that are not won at the first try.
            if (Progress.Level % 5 == 0)
                LoseAndGiveUp();
            WinAndGoHome();
            // Buys as soon as something is affordable. The loop ends because each upgrade takes
            // its price from the balance.
            while (AllCollectibles.FirstOrDefault(collectible => Collectibles.CanUpgrade(collectible.id)) is { } affordable)
            {
                // Has to come before the purchase, which itself adds XP: the last upgrade may
                // reach XP level 8, but no earlier one may start from there.
                Assert.True(xp.GetLevelFromXp(Progress.Xp) < 8, "The XP levels ended before the last upgrade");
                Collectibles.TryUpgradeCollectible(affordable.id);
            }

            // Read after the win, so this is the count on arriving at level 10, with that level
            // not yet played.
            if (Progress.Level == 10)
                customizablesAtLevel10 = Progress.Progression.GetNCustomizable();
        }

        Assert.All(AllCollectibles, data => Assert.Equal(CollectibleState.Full, Collectibles.GetCollectibleState(data.id)));
        // Ten attempts for eight rewards: the two left over must be refused.
        Assert.Equal(8, Enumerable.Range(0, 10).Count(_ => Injector.Get<XpService>().TryClaimXpReward()));
        Assert.Equal((3, 8), (customizablesAtLevel10, Progress.Progression.GetNCustomizable()));
    }

    [Fact]
    public void The_first_world_s_collectible_can_be_upgraded_the_moment_it_is_given()
    {
        using var game = new MetaGame();

        // Three wins lead from level 0 to level 3, where the first world starts.
        for (var level = 0; level < 3; level++)
            WinAndGoHome();

        Assert.True(Collectibles.CanUpgrade(Injector.Get<CollectiblesModel>().SavedCollectibleID));
    }

    [Fact]
    public void Six_worlds_of_eight_steps_follow_each_other_with_a_milestone_about_every_fifth_level()
    {
        using var game = new MetaGame();
        var journey = Injector.Get<JourneyModel>();

        // Spans without a world are left out, such as the one for the levels before 3.
        Assert.Equal(
            [3, 15, 30, 50, 75, 100],
            journey.MilestonesCollection.Where(span => span.world != null).Select(span => span.startLevel));
        // Five normal and three super upgrades make the eight steps.
        Assert.All(AllCollectibles, data => Assert.Equal((5, 3), (data.NormalUpgradeCount, data.SuperUpgradeCount)));
        Assert.All(Enumerable.Range(0, 120), level =>
        {
            // The rewards before and after a level must lie 3 to 6 levels apart, both included.
            var (previous, next) = journey.GetNextRewardInfo(level);
            Assert.InRange(next - previous, 3, 6);
            Assert.Equal(level >= 3, journey.IsLevelInsideWorld(level));
        });
    }

    [Fact]
    public void Everything_on_offer_has_a_price_a_picture_and_texts_in_every_language()
    {
        using var game = new MetaGame();
        var currencies = Enum.GetValues<Currency>().Except([Currency.Unset])
            .Select(Settings.CurrencySettings.GetCurrencyInfo).ToArray();
        var customizables = Injector.Get<CustomizablesModel>().allCustomizables.Values.SelectMany(entries => entries).ToArray();
        var lives = Settings.LifeSettings.LifeInfo;
        LocalizedString[] texts =
        [
            lives.name, lives.description,
            .. currencies.SelectMany(info => new[] { info.name, info.description }),
            .. customizables.Select(entry => entry.name),
            .. AllCollectibles.SelectMany(collectible => new[] { collectible.displayName, collectible.description }),
            .. Injector.Get<CollectiblesModel>().MilestoneToCollectible.Keys.Select(world => world.data.worldName),
        ];

        Assert.All(
            [Currency.Undo, Currency.MergeColor, Currency.AddContainer],
            perk => Assert.True(Settings.SoftCurrencyPriceSettings.GetPriceToBuy(perk) > 0));
        // A missing sprite gives null, and null > 0 is false, so it fails just as an empty picture
        // does.
        Assert.All(
            [lives.sprite, .. currencies.Select(info => info.sprite), .. customizables.Select(entry => entry.sprite)],
            sprite => Assert.True(sprite?.Size.X > 0));
        // Get answers in the selected language, so the same texts are read again after each
        // switch.
        foreach (var locale in Locales.Available)
        {
            Locales.Selected = locale;
            Assert.All(texts, text => Assert.NotEmpty(text.Get()));
        }
    }

    private static void WinAndGoHome()
    {
        Win();
        Flow.ConfirmWin(backToHome: true);
        // Clears the lock whether or not the win has set it, so that the next round starts from
        // the same state.
        Injector.Get<UIModel>().SetPrimaryScreenNavigationLocked(false);
    }
}
