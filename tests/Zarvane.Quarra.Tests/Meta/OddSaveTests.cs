/*
 * Starts a game from a save that one named edit has made implausible, walks through the Journey,
 * Collection and Home pages, then wins a level and returns home. The edits touch the progression
 * data, the preferences or both, so the two can contradict each other. A case passes when the game
 * ends on Home with a higher level and some coins left.
 */
using Quarra.Playtest.Players;
using Zarvane.Engine.Storage;
using Zarvane.Quarra.Meta.Customizables;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Meta.Progression;
using Zarvane.Quarra.Screens;

namespace Zarvane.Quarra.Tests.Meta;

/// <summary>Saves that parse and make little sense, played with the real screens.</summary>
public sealed class OddSaveTests
{
    private static readonly Dictionary<string, Action<ProgressionData>> Oddities = new()
    {
        ["unknown ids"] = save =>
        {
            save.Collectibles[42] = 3;
            save.UnlockCustomizable((CustomizableType)9, 9);
            save.SetCurrency((Currency)77, 1);
            save.unclaimedRewardsFromLevel.Add(999);
            Preferences.SetInt("SavedCollectibleID", 42);
        },
        ["no collectibles"] = save => save.Collectibles.Clear(),
        ["a collectible past its last step"] = save => save.Collectibles[0] = int.MaxValue,
        ["the largest amounts"] = save =>
        {
            save.currentXp = int.MaxValue;
            foreach (var currency in Enum.GetValues<Currency>())
                save.SetCurrency(currency, int.MaxValue);
        },
        ["the largest level"] = save => save.currentLevel = int.MaxValue,
        ["preferences ahead of the save"] = save =>
        {
            // Both claim marks stand at int.MaxValue, so adding one to either would wrap to a
            // negative number.
            save.claimedXpLevels = int.MaxValue;
            Preferences.SetInt("LastClaimedLevel", int.MaxValue);
            Preferences.SetInt("LastSeenLevel", 500);
            Preferences.SetInt("SavedCollectibleID", 5);
            Preferences.SetInt("Container_Customizable", 2);
        },
    };

    /// <summary>
    /// Hands xUnit the names alone, which keeps the cases readable in a test report; the test looks
    /// the edit up again by name.
    /// </summary>
    public static TheoryData<string> EveryOddity => [.. Oddities.Keys];

    [Theory]
    [MemberData(nameof(EveryOddity))]
    public void Every_page_opens_and_a_level_can_be_won(string oddity)
    {
        using var game = Player.At(level: 12, edit: Oddities[oddity]);

        game.GoTo(PrimaryScreenType.Journey).GoTo(PrimaryScreenType.Collection).GoTo(PrimaryScreenType.Home);
        game.StartLevel().Solve().SkipVictory().LeaveVictory("Home");

        Assert.Equal(PrimaryScreenType.Home, game.Page);
        // A level or an amount of int.MaxValue that wrapped round on the win would be negative and
        // fail here.
        Assert.True(game.Level > 12 && game.Coins > 0);
    }
}
