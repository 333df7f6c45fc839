/*
 * Plays through the collection and journey pages as a player would: upgrading collectibles,
 * wearing what they give, claiming XP rewards and changing the language. Each test starts a Player
 * with edited progress, taps elements by their names or paths, and reads the result from labels,
 * visible markers or the injected models. Some tests restart the game, with the save files altered
 * in between, to see what survives. Levels 0 to 5 of a collectible are its normal track, and the
 * three after those its token track.
 */
using Quarra.Playtest.Players;
using Zarvane.Common.Injection;
using Zarvane.Engine.Localization;
using Zarvane.Engine.Storage;
using Zarvane.Engine.Text;
using Zarvane.Quarra.Meta.Collectibles;
using Zarvane.Quarra.Meta.Customizables;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Meta.Progression;
using Zarvane.Quarra.Meta.Xp;
using Zarvane.Quarra.Screens;

namespace Zarvane.Quarra.Tests.Screens;

public sealed class CollectionPageTests
{
    /// <summary>
    /// Asked of the injector at each use, so that after a restart the tests read the running game's
    /// model and not one from before.
    /// </summary>
    private static CustomizablesModel Wardrobe => Injector.Get<CustomizablesModel>();

    [Theory]
    [InlineData(0, 2, "Flask", CustomizableType.Container, "Skins", "Palettes")]
    [InlineData(1, 1, "Pastel", CustomizableType.ColorPalette, "Palettes", "Skins")]
    public void An_upgrade_gift_leads_to_its_cell_and_is_new_until_worn(
        int id, int level, string name, CustomizableType type, string tab, string otherTab)
    {
        using var game = Player.At(level: 16, edit: progress => progress.Collectibles[id] = level);
        game.SelectCollectible(id).Give(Currency.CompletionPoint, 30);

        game.Tap("HomeScreen/Upgrade");
        Assert.Equal(name, game.TextOf("UpgradeRewardPopup/Reward/Name"));
        // The second tap comes at once, and must not confirm or open anything else.
        game.TapTwice("UpgradeRewardPopup/Confirm");
        game.RunFor(1f);
        // The gift is owned and marked as new, but the default stays worn until the player picks
        // another.
        Assert.True(game.IsShown($"{type}1/new") && game.IsShown($"{type}0/Selected"));
        // No dot is needed while the tab with the new cell is open.
        Assert.False(game.IsShown("CustomizablesTab/Dot") || game.IsShown($"{tab}Tab/Dot"));

        // Leaving by way of the other tab shows that seeing the cell is not enough: the dots come
        // back until the gift is worn.
        game.Tap($"{otherTab}Tab");
        game.Tap("CollectiblesTab");
        Assert.True(game.IsShown("CustomizablesTab/Dot"));
        game.Tap("CustomizablesTab");
        Assert.True(game.IsShown($"{tab}Tab/Dot"));
        game.Tap($"{tab}Tab");

        // Cell 2 is not owned, so tapping it changes nothing.
        game.Tap($"{type}2");
        Assert.Equal(0, Wardrobe.GetSavedCustomizabledID(type));
        game.Tap($"{type}1");

        Assert.True(game.IsShown($"{type}1/Selected"));
        Assert.False(game.IsShown($"{type}1/new") || game.IsShown($"{type}0/Selected"));
        game.Tap("CollectiblesTab");
        game.RunFor(1f);
        Assert.False(game.IsShown("CustomizablesTab/Dot"));
        // The choice has to come back from storage.
        game.Restart();
        Assert.Equal(1, Wardrobe.GetSavedCustomizabledID(type));
    }

    [Theory]
    [InlineData(0, 2, CustomizableType.Container, "Skins")]
    [InlineData(1, 1, CustomizableType.ColorPalette, "Palettes")]
    public void What_a_rollback_takes_away_is_no_longer_worn(int id, int level, CustomizableType type, string tab)
    {
        using var game = Player.At(level: 16, edit: progress => progress.Collectibles[id] = level);
        // Kept from before the upgrade, so this save does not own the gift.
        var unowned = File.ReadAllBytes(game.PathOf("progression.data"));
        game.SelectCollectible(id).Give(Currency.CompletionPoint, 30);
        game.Tap("HomeScreen/Upgrade");
        game.TapTwice("UpgradeRewardPopup/Confirm");
        game.RunFor(1f);
        game.Tap($"{type}1");
        Assert.True(game.IsShown($"{type}1/Selected"));

        game.Restart(() =>
        {
            // Broken JSON makes the game fall back on the previous save, which is replaced by the
            // one without the gift. The worn item then has to go back to the default, 0.
            File.WriteAllText(game.PathOf("progression.data"), "{");
            File.WriteAllBytes(game.PathOf("progression.data.previous"), unowned);
        });
        game.GoTo(PrimaryScreenType.Collection).Tap("CustomizablesTab");
        game.Tap($"{tab}Tab");
        game.RunFor(1f);

        Assert.Equal(0, Wardrobe.GetSavedCustomizabledID(type));
        Assert.True(game.IsShown($"{type}0/Selected"));
        Assert.False(game.IsShown($"{type}1/Selected"));
    }

    [Fact]
    public void The_last_upgrade_pays_its_coins_at_home_and_completes_the_cell_and_the_card()
    {
        // Level 7 is one short of the end: five normal pieces and two of three token pieces. With
        // no coins to begin with, the 100 at the end are the reward alone.
        using var game = Player.At(level: 4, coins: 0, edit: progress => progress.Collectibles[0] = 7);
        game.Give(Currency.SuperCompletionPoint, 20);

        game.Tap("HomeScreen/Upgrade");
        game.WaitFor("UpgradeRewardPopup/Complete");
        game.Collect("Upgrade");

        Assert.Equal((PrimaryScreenType.Home, "100"), (game.Page, game.TextOf("TopBar/Coins")));
        Assert.True(game.GoTo(PrimaryScreenType.Journey).IsShown("Milestone3/Complete"));
        Assert.True(game.GoTo(PrimaryScreenType.Collection).IsShown("Collectible0/Complete"));
        Assert.False(game.IsShown("Collectible0/NextReward"));
    }

    [Theory]
    [InlineData("en", "Next, 3 pieces with ")]
    [InlineData("fr", "Ensuite, 3 pièces avec ")]
    [InlineData("es", "Después, 3 piezas con ")]
    public void The_upgrade_that_completes_a_collectible_says_that_a_token_track_opens(string language, string text)
    {
        // At level 4 the next upgrade brings the fifth and last normal piece, so the popup
        // announces the three of the token track.
        using var game = Player.At(level: 4, edit: progress => progress.Collectibles[0] = 4);
        Locales.Selected = Locales.Find(language)!;
        game.Give(Currency.CompletionPoint, 500);

        game.Tap("HomeScreen/Upgrade");
        game.WaitFor("UpgradeRewardPopup");
        game.RunFor(1f);

        Assert.Equal($"{text}<sprite=\"Icon_Atlas\" name=\"token\">", game.TextOf("UpgradeRewardPopup/TokenTrack"));
        Assert.True(game.IsShown("UpgradeRewardPopup/Complete"));
    }

    [Fact]
    public void A_completed_normal_track_starts_the_count_of_the_token_track_in_its_cell_and_card_under_a_star()
    {
        using var game = Player.At(level: 16, edit: progress => (progress.Collectibles[0], progress.Collectibles[1]) = (5, 4));
        game.SelectCollectible(0).Give(Currency.SuperCompletionPoint, 100);
        // A full normal track is shown as the start of the next one, 0/3 instead of 5/5; a track
        // that is still normal has no star.
        Assert.Equal([("0/3", true), ("0/3", true)], Track(0));
        Assert.Equal([("4/5", false), ("4/5", false)], Track(1));

        // Track leaves the game on the journey page, so it has to go home before it can upgrade.
        game.GoTo(PrimaryScreenType.Home).Tap("HomeScreen/Upgrade");
        game.RunFor(1f);

        Assert.Equal([("1/3", true), ("1/3", true)], Track(0));

        (string, bool)[] Track(int id) =>
            [Read(PrimaryScreenType.Collection, $"Collectible{id}"), Read(PrimaryScreenType.Journey, $"Milestone{3 + (12 * id)}")];

        (string, bool) Read(PrimaryScreenType page, string card)
        {
            game.GoTo(page).ScrollTo($"{card}/Pieces");
            return (game.TextOf($"{card}/Pieces"), game.IsShown($"{card}/Star"));
        }
    }

    [Fact]
    public void Cells_show_their_track_and_only_an_owned_one_goes_home()
    {
        using var game = Player.At(level: 16, edit: progress => (progress.Collectibles[0], progress.Collectibles[1]) = (5, 2));
        game.Give(Currency.CompletionPoint, 30);
        game.GoTo(PrimaryScreenType.Collection);

        Assert.Equal(("0/3", "2/5"), (game.TextOf("Collectible0/Pieces"), game.TextOf("Collectible1/Pieces")));
        Assert.Matches("^0/45<.*token", game.TextOf("Collectible0/NextReward"));
        Assert.Matches("^50/150<.*voucher", game.TextOf("Collectible1/NextReward"));
        // The points given pay for the normal track only, so the collectible on its token track
        // cannot be upgraded with them.
        Assert.Equal((false, true), (game.IsShown("Collectible0/upgrade"), game.IsShown("Collectible1/upgrade")));

        game.Scroll(Screen.Size / 2, -10);
        game.Tap("Collectible5");
        // A collectible that is not owned leaves the player on this page.
        Assert.Equal(PrimaryScreenType.Collection, game.Page);

        game.Swipe(new Vector2(540, 1400), new Vector2(540, 500));
        game.Tap("Collectible1");
        Assert.Equal((PrimaryScreenType.Home, 1), (game.Page, Injector.Get<CollectiblesModel>().SavedCollectibleID));
    }

    [Fact]
    public void Xp_levels_are_claimed_one_by_one_however_fast_the_taps()
    {
        using var game = Player.At(level: 5, coins: 0, edit: progress => progress.currentXp = 200);
        // The bar shows the first unclaimed level, filled no further than its goal, although there
        // are 200 XP in all.
        Assert.Equal("70 / 70", game.TextOf("XpBar/Caption"));

        game.TapTwice("XpClaim");
        game.TapTwice("XpRewardPopup/Confirm");
        // Two quick taps claim one level: 50 coins, not the 125 that both levels would give.
        Assert.Equal((50, 5), (game.Coins, game.Amount(Currency.Undo)));

        game.Tap("XpClaim");
        // The second claim leaves level 3, whose goal of 330 is above the 200 XP, so nothing more
        // waits.
        Assert.False(game.IsShown("XpClaim/Waiting"));
        game.Collect("Xp").Tap("XpClaim");

        Assert.False(game.IsShown("XpRewardPopup"));
        Assert.Equal("125", game.TextOf("TopBar/Coins"));
        Assert.Equal(("200 / 330", "3"), (game.TextOf("XpBar/Caption"), game.TextOf("XpLevel")));
    }

    [Fact]
    public void A_save_that_leaves_its_xp_claims_to_the_preferences_keeps_their_count()
    {
        using var game = Player.At(level: 5, coins: 0, edit: progress =>
        {
            progress.currentXp = 200;
            // Without a count in the save, the one in the preferences holds: one level claimed, so
            // the next claim pays the second level's 75 coins.
            progress.claimedXpLevels = null;
            Preferences.SetInt("LastClaimedLevel", 1);
        });

        // Makes sure that the field is left out of the file altogether, as otherwise the test
        // would not cover such a save.
        Assert.DoesNotContain("claimedXpLevels", File.ReadAllText(game.PathOf("progression.data")), StringComparison.Ordinal);
        Assert.Equal(1, Injector.Get<XpModel>().LastClaimedLevel);
        game.Tap("XpClaim");
        game.Collect("Xp");
        Assert.Equal((2, 75), (Injector.Get<XpModel>().LastClaimedLevel, game.Coins));
    }

    [Fact]
    public void A_progression_that_starts_over_offers_the_first_xp_rewards_again()
    {
        using var game = Player.At(level: 5, coins: 0, edit: progress => progress.currentXp = 200);
        game.Tap("XpClaim");
        game.Collect("Xp").Tap("XpClaim");
        game.Collect("Xp");

        game.Restart(() =>
        {
            // Valid but empty, and with no previous save to fall back on, so the game starts from
            // nothing.
            File.WriteAllText(game.PathOf("progression.data"), "{}");
            File.Delete(game.PathOf("progression.data.previous"));
        });
        Assert.Equal((0, 0), (game.Level, Injector.Get<ProgressionModel>().Xp));

        // The new player's first-run lesson holds the home screen, so the claims are asked of the service.
        Injector.Get<ProgressionService>().SetXp(200);
        // Coins are compared with the amount before the claims, 50 + 75 = 125, so what a new
        // player owns at the start does not matter.
        var (xp, coins) = (Injector.Get<XpService>(), game.Coins);
        Assert.Equal([XpRewardState.Unlocked, XpRewardState.Unlocked], [xp.GetXpRewardState(0), xp.GetXpRewardState(1)]);
        Assert.True(xp.TryClaimXpReward() && xp.TryClaimXpReward());
        Assert.Equal(125, game.Coins - coins);
    }

    [Fact]
    public void Once_every_xp_level_is_claimed_the_bar_stays_full_on_the_last_one()
    {
        using var game = Player.At(level: 5, edit: progress =>
        {
            // Just the goal of the eighth and last level, with seven claimed, so a single claim is
            // left.
            progress.currentXp = 1635;
            progress.claimedXpLevels = 7;
        });
        game.Tap("XpClaim");
        game.Collect("Xp");

        Assert.Equal(("1635 / 1635", "8"), (game.TextOf("XpBar/Caption"), game.TextOf("XpLevel")));
        // With no next level to count towards, the progress has to stay at 1.
        Assert.Equal(1f, Injector.Get<XpService>().GetCurrentLevelInfo().Progress);
        Assert.False(Injector.Get<XpService>().IsAnyRewardClaimable());
    }

    [Theory]
    [InlineData("fr", "Chaudron", "Pièces")]
    [InlineData("es", "Caldero", "Monedas")]
    public void Both_pages_follow_the_language(string code, string cauldron, string coins)
    {
        using var game = Player.At(level: 5);

        // Switched while the game runs, so labels that are already there must change their text.
        Locales.Selected = Locales.Find(code)!;
        game.Step(2);

        // Single fails the test if a page is missing or there twice. Labels switched off are left
        // out, so a hidden one cannot satisfy the checks.
        var labels = new[] { "JourneyScreen", "CollectionScreen" }
            .SelectMany(page => game.FindAll(page).Single().FindAllInChildren<Label>())
            .Where(label => label.Object.IsActive)
            .ToList();
        Assert.Contains(labels, label => label.Text == cauldron);
        Assert.Contains(labels, label => label.Text == coins);
    }
}
