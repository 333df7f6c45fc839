/*
 * Drives the debug options as a tester would and checks their effect on progress, lives, settings
 * and the running level. Player.At starts a game at a given level, and the Debug setup makes the
 * options available. TapOptions then taps the named entries in turn, where Less, More, MuchLess
 * and MuchMore change a value and the others carry out an action. Later taps build on the values
 * that earlier ones have set, so their order matters.
 */
using Quarra.Playtest;
using Quarra.Playtest.Players;
using Zarvane.Common.Injection;
using Zarvane.Engine.Input;
using Zarvane.Engine.Localization;
using Zarvane.Engine.Storage;
using Zarvane.Quarra.Cheats;
using Zarvane.Quarra.Meta.Customizables;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Meta.Journey;
using Zarvane.Quarra.Meta.Lives;
using Zarvane.Quarra.Meta.Xp;
using Zarvane.Quarra.Puzzle.Rules;
using Zarvane.Quarra.Puzzle.Settings;

namespace Zarvane.Quarra.Tests.Cheats;

public sealed class CheatTests
{
    private static readonly Setup Debug = new() { IsDebug = true };

    /// <summary>
    /// Takes the sets from the enum, so a new one is tested without a change here.
    /// </summary>
    public static TheoryData<GameQuarraType> Sets => [.. Enum.GetValues<GameQuarraType>()];

    private static LifeModel Lives => Injector.Get<LifeModel>();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void F1_opens_the_options_only_in_a_debug_run(bool isDebug)
    {
        using var game = Player.At(level: 4, setup: new Setup { IsDebug = isDebug });

        game.Press(Key.F1);

        Assert.Equal(isDebug, game.IsShown("DebugOptions"));
    }

    [Fact]
    public void Raising_the_level_grants_the_wins_on_the_way_and_lowering_it_takes_nothing()
    {
        using var game = Player.At(level: 3, coins: 0, setup: Debug);

        // MuchMore adds 10 levels, from 3 to 13, and the 200 coins are what the wins in between
        // pay.
        game.TapOptions("Level/MuchMore");
        Assert.Equal((13, 200), (game.Level, game.Coins));
        // The delayed value leaves out gains whose animation is still to come, so equality shows
        // that none is pending.
        Assert.Equal(200, game.Progress.GetCurrency(Currency.SoftCurrency, useDelayedValue: true));

        // 13 less 10 less 1 is 2. The coins stay, and the last seen level follows downwards, so
        // the journey does not lag behind.
        game.TapOptions("Level/MuchLess", "Level/Less");
        Assert.Equal((2, 200, 2), (game.Level, game.Coins, Injector.Get<JourneyModel>().LastSeenLevel));
    }

    [Fact]
    public void The_inventory_experience_language_and_time_options_change_what_they_say()
    {
        using var game = Player.At(level: 4, coins: 0, setup: Debug);

        // The first AddCurrency gives 100 coins. The next two taps move on to completion points
        // and cut the amount to 10, so the second gives 10 of those.
        game.TapOptions("AddCurrency", "Currency/More", "InventoryAmountToAdd/Less", "AddCurrency");
        game.TapOptions("Xp/MuchMore", "LocaleIndex/Less", "TimeScale/More");

        Assert.Equal((100, 10), (game.Coins, game.Amount(Currency.CompletionPoint)));
        Assert.Equal((10, Locale.Spanish, 1.1f), (game.Progress.Xp, Locales.Selected, Clock.Scale));
        Assert.Equal("Español", game.TextOf("LocaleName/Value"));
    }

    [Fact]
    public void The_gain_option_flies_its_sample_gains_and_the_counters_end_on_what_is_stored()
    {
        using var game = Player.At(level: 4, coins: 0, setup: Debug);
        var flown = new List<Currency>();
        Injector.Get<CurrencyGainModel>().CurrencyGainedFinished += data => flown.Add(data.gain.currency);

        game.TapOptions("PlayCurrencyGain");
        // Closes the options so that the gains can play over the menu.
        game.Press(Key.Escape);
        // The last gain may land while a counter is still running, so both conditions are needed
        // before the text is compared.
        game.RunUntil(() => flown.Count == 3 && game.AreCountersSettled);

        Assert.Equal([Currency.SoftCurrency, Currency.CompletionPoint, Currency.SuperCompletionPoint], flown);
        Assert.Equal((50, "50"), (game.Coins, game.TextOf("TopBar/Coins")));
    }

    [Fact]
    public void The_life_options_take_give_and_reset_lives()
    {
        using var game = Player.At(level: 4, setup: Debug);

        // Two steps down turn the amount into -1, so adding it twice takes the player from 5 lives
        // to 3.
        game.TapOptions("LifeAmountToAdd/Less", "LifeAmountToAdd/Less", "AddLife", "AddLife");
        Assert.Equal(3, Lives.NLife);

        // Taking minutes off the wait for the next life brings one back, from 3 to 4.
        game.TapOptions("minutesToRemove/MuchMore", "RemoveTime", "AddUnlimitedLifeTime");
        game.RunUntil(() => Lives.NLife == 4);
        Assert.True(Lives.IsUnlimitedLives());

        game.TapOptions("ClearLife");
        Assert.Equal((5, false), (Lives.NLife, Lives.IsUnlimitedLives()));
    }

    [Fact]
    public void A_preset_replaces_the_saved_progress_and_clearing_starts_over()
    {
        using var game = Player.At(level: 4, setup: Debug);

        // View/More picks another settings set, which must outlast both the loaded preset and the
        // restart.
        game.TapOptions("View/More", "ProgressionPreset/MuchMore", "LoadProgressionPreset");
        game.Restart();

        Assert.Equal((121, 8), (game.Level, game.Progress.Progression.GetNCustomizable()));
        Assert.Equal(GameQuarraType.Brimlet3D, CheatManager.Instance!.CurrentSettings);

        game.TapOptions("ClearProgression");
        Assert.Equal((0, 200), (game.Level, game.Coins));
    }

    [Theory]
    [InlineData(0, "New player")]
    [InlineData(1, "Mid-game")]
    [InlineData(2, "Everything unlocked")]
    public void A_preset_leaves_a_player_who_wears_what_they_own_and_has_claimed_the_xp_reached(int steps, string name)
    {
        // The number of steps is how often More is tapped, starting from preset 0.
        using var game = Player.At(level: 4, setup: Debug);
        game.TapOptions([.. Enumerable.Repeat("ProgressionPreset/More", steps), "LoadProgressionPreset"]);
        Assert.Equal(name, CheatManager.Instance!.PlayerProgressionName);
        game.Press(Key.Escape);

        var (wardrobe, xp) = (Injector.Get<CustomizablesModel>(), Injector.Get<XpService>().GetCurrentLevelInfo());
        Assert.Equal([CustomizableType.Container, CustomizableType.ColorPalette], wardrobe.allCustomizables.Keys);
        // Wearing something that is not unlocked would be a state that no player can reach by
        // playing.
        foreach (var type in wardrobe.allCustomizables.Keys)
            Assert.True(game.Progress.IsCustomizableUnlocked(type, wardrobe.GetSavedCustomizabledID(type)), $"{type}");
        Assert.False(Injector.Get<XpService>().IsAnyRewardClaimable());
        // Experience may stand at or above the threshold only when the progress is full. The
        // caption never shows more than the threshold.
        Assert.True(xp.Xp < xp.Threshold || xp.Progress == 1f, $"{xp}");
        Assert.Equal($"{Math.Min(xp.Xp, xp.Threshold)} / {xp.Threshold}", game.TextOf("XpBar/Caption"));
        Assert.Equal(game.Level, Injector.Get<JourneyModel>().LastSeenLevel);

        // Loading a preset changes the scene, so wait for it before playing. Starting a level
        // proves that the preset gives a usable game.
        game.WaitForScene().RunUntil(() => game.CanTap("Play"));
        game.StartLevel();
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// A forced loss shows as Locked, the state in which the board takes no more moves.
    /// </summary>
    [Theory]
    [InlineData("TriggerWin", GameLevelState.Win)]
    [InlineData("TriggerLose", GameLevelState.Locked)]
    public void A_level_can_be_ended_at_will(string option, GameLevelState state)
    {
        using var game = Player.At(level: 4, setup: Debug).StartLevel();

        game.TapOptions(option);

        Assert.Equal(state, game.Board.GameLevelState);
    }

    [Theory]
    [MemberData(nameof(Sets))]
    public void The_stored_settings_set_is_in_force_without_cheats_and_a_level_can_be_won_under_it(GameQuarraType set)
    {
        // The set is stored before the game starts and no debug setup is given, so it has to take
        // effect without the options.
        using var game = Player.At(level: 4, edit: _ => Preferences.SetInt("CurrentSettings", (int)set));
        // Same compares references: the rules in force are the set's own object and not merely
        // equal values.
        Assert.Same(CheatManager.Instance!.GetSettings(set).game, Injector.Get<GameSettingsModel>().Settings);

        game.StartLevel().Solve();

        Assert.Equal(5, game.Level);
    }
}
