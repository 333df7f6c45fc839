/*
 * Follows the player through wins, losses, continues and rewards, and checks what is saved and
 * which screen comes next. Each test makes its own MetaGame, whose static helpers Flow, Saves and
 * Progress drive and read the game. A new game has 200 coins and 5 lives, and the expected numbers
 * build on that. Restart stands for closing and reopening the game, so what is read after it must
 * come from the save.
 */
using Zarvane.Common.Injection;
using Zarvane.Quarra.Meta.Collectibles;
using Zarvane.Quarra.Meta.Customizables;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Meta.Journey;
using Zarvane.Quarra.Meta.Lives;
using Zarvane.Quarra.Meta.Progression;
using Zarvane.Quarra.Meta.Rewards;
using Zarvane.Quarra.Puzzle;
using Zarvane.Quarra.Puzzle.Levels;
using Zarvane.Quarra.Puzzle.Rules;
using Zarvane.Quarra.Screens;
using static Zarvane.Quarra.Tests.MetaGame;

namespace Zarvane.Quarra.Tests.App;

public sealed class GameFlowTests
{
    /// <summary>
    /// Looked up on every access instead of being held, so a read after Restart gets the instance
    /// bound at that time.
    /// </summary>
    private static UIModel Ui => Injector.Get<UIModel>();
    private static int Lives => Injector.Get<LifeModel>().NLife;

    [Fact]
    public void A_win_is_rewarded_and_saved_before_the_victory_screen_is_left()
    {
        // French writes decimals with a comma, so a save that depended on the culture would show
        // here.
        using var culture = new CultureScope("fr-FR");
        using var game = new MetaGame();

        Win();
        // The delayed value still leaves out the 20 coins just won; after the restart it includes
        // them, 220 in all.
        Assert.Equal(200, Progress.GetCurrency(Currency.SoftCurrency, useDelayedValue: true));
        game.Restart();

        Assert.Equal((1, 220, 5), (Progress.Level, Progress.GetCurrency(Currency.SoftCurrency, useDelayedValue: true), Lives));
        Assert.Equal(5, Progress.GetCurrency(Currency.SuperCompletionPoint));
        Assert.Equal(0, Progress.GetCurrency(Currency.CompletionPoint));
    }

    /// <summary>
    /// Starting a level takes a life and winning returns it. Going home thus leaves 5, and going on
    /// to the next level leaves 4. Winning at level 2 reaches the milestone of level 3, which goes
    /// before the player's choice and locks the navigation on the journey.
    /// </summary>
    [Theory]
    [InlineData(0, true, PrimaryScreenType.Home, GameFlowState.UI, 5)]
    [InlineData(0, false, PrimaryScreenType.None, GameFlowState.Game, 4)]
    [InlineData(2, false, PrimaryScreenType.Journey, GameFlowState.UI, 5)]
    public void Confirming_a_win_leads_to_a_due_milestone_or_where_the_player_chose(
        int level, bool backToHome, PrimaryScreenType screen, GameFlowState state, int lives)
    {
        using var game = new MetaGame();
        Saves.SetLevel(level);
        Win();

        Flow.ConfirmWin(backToHome);

        Assert.Equal((screen, state, lives), (Ui.PrimaryScreen, Ui.GameFlowState, Lives));
        Assert.Equal(screen == PrimaryScreenType.Journey, Ui.PrimaryScreenNavigationLocked);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_milestone_is_granted_exactly_once_whether_or_not_the_win_was_confirmed(bool isConfirmed)
    {
        using var game = new MetaGame();
        Saves.SetLevel(5);
        Win();
        Assert.Equal(RewardState.Claimable, Progress.GetRewardState(6));
        if (isConfirmed)
            Flow.ConfirmWin(backToHome: true);

        game.Restart();
        // The restart grants the milestone's 50 on top of the 20 for the win. The second restart
        // below must add nothing, so the total stays 270.
        Assert.Equal(200 + 20 + 50, Progress.GetCurrency(Currency.SoftCurrency, useDelayedValue: true));
        game.Restart();

        Assert.Equal((270, RewardState.Claimed), (Coins, Progress.GetRewardState(6)));
        Assert.Equal(6, Injector.Get<JourneyModel>().LastSeenLevel);
    }

    [Fact]
    public void Giving_up_keeps_the_life_spent_and_forfeits_the_first_try_bonus()
    {
        using var game = new MetaGame();

        LoseAndGiveUp();
        // Giving up still pays 5 coins, but the life is not returned.
        Assert.Equal((PrimaryScreenType.Home, 4, 205), (Ui.PrimaryScreen, Lives, Coins));
        game.Restart();
        Win();

        // A win on the first try gives 5 of these. The lost attempt is remembered across the
        // restart, so this win gives none.
        Assert.Equal(0, Progress.GetCurrency(Currency.SuperCompletionPoint));
    }

    [Fact]
    public void Continuing_steps_back_and_makes_undo_free_until_the_next_level()
    {
        using var game = new MetaGame();
        var model = Injector.Get<GameLevelModel>();

        ContinueALostLevel(game);

        // The first container has its 3 items again, so the transfer made before the loss was
        // taken back.
        Assert.Equal((GameLevelState.Playing, 3), (model.GameLevelState, model.LevelData.containers[0].content.Count));
        // Spending 99 undos succeeds only while undo is free; once the next level starts, the same
        // request is refused.
        Assert.True(Saves.TryAddCurrency(Currency.Undo, -99));
        Flow.GoToGame();
        Assert.False(Saves.TryAddCurrency(Currency.Undo, -99));
    }

    [Theory]
    [InlineData("win")]
    [InlineData("give up")]
    [InlineData("quit")]
    [InlineData("home")]
    public void The_free_undo_of_a_continue_ends_with_its_level_and_never_swallows_a_gain(string end)
    {
        using var game = new MetaGame();
        var model = Injector.Get<GameLevelModel>();
        ContinueALostLevel(game);
        var undos = Progress.GetCurrency(Currency.Undo);
        Assert.True(Saves.TryAddCurrency(Currency.Undo, 2) && Saves.TryAddCurrency(Currency.Undo, -1));
        // While undo is free the gain of 2 counts and the use of 1 costs nothing. After the level
        // ends a use costs again, which gives undos + 1 below.
        Assert.Equal(undos + 2, Progress.GetCurrency(Currency.Undo));

        Action ending = end switch
        {
            "win" => () => model.SetGameState(GameLevelState.Win),
            "give up" => () =>
            {
                // The level has to be in the lost state before the game over can be confirmed.
                model.SetGameState(GameLevelState.Locked);
                Flow.ConfirmGameOver();
            }
            ,
            "quit" => Flow.QuitGame,
            _ => Flow.GoToHome,
        };
        ending();

        Assert.False(Progress.IsCurrencyInfinite(Currency.Undo));
        Assert.True(Saves.TryAddCurrency(Currency.Undo, -1));
        Assert.Equal(undos + 1, Progress.GetCurrency(Currency.Undo));
    }

    /// <summary>
    /// With 3 lives the start leaves 2 and the win restores 3. Under unlimited time, or with no
    /// life left, the start takes nothing, so the win must not add one.
    /// </summary>
    [Theory]
    [InlineData(true, 3, 3)]
    [InlineData(false, 3, 3)]
    [InlineData(false, 0, 0)]
    public void A_win_gives_back_only_the_life_that_its_start_took(bool isUnlimited, int lives, int livesAfterWin)
    {
        using var game = new MetaGame();
        var life = Injector.Get<LifeService>();
        life.SetLife(lives);
        if (isUnlimited)
            life.AddUnlimitedLiveTime(TimeSpan.FromMinutes(30));

        Win();
        Assert.Equal(livesAfterWin, Lives);
        Flow.ConfirmWin(backToHome: false);
        // Wins the level that the confirmation started, to show that the balance also holds on a
        // second round.
        Injector.Get<GameLevelModel>().SetGameState(GameLevelState.Win);

        Assert.Equal(livesAfterWin, Lives);
    }

    [Fact]
    public void An_upgrade_that_gives_a_palette_leads_to_its_tab()
    {
        using var game = new MetaGame();
        var collectibles = Injector.Get<CollectiblesService>();
        collectibles.UnlockCollectible(1);
        Saves.TryAddCurrency(Currency.CompletionPoint, 50);
        // Both upgrades must succeed, and the single confirmation below has to clear the reward
        // they leave.
        Assert.True(collectibles.TryUpgradeCollectible(1) && collectibles.TryUpgradeCollectible(1));

        Flow.ConfirmUpgradeRewardFlow();

        var tabs = Injector.Get<CollectionUIModel>();
        Assert.Equal(PrimaryScreenType.Collection, Ui.PrimaryScreen);
        Assert.Equal(CollectionTabType.Customizables, tabs.CollectionTab);
        Assert.Equal(CustomizableType.ColorPalette, tabs.CustomizationTab);
        Assert.False(Injector.Get<RewardsModel>().HasReward);
    }

    private static void ContinueALostLevel(MetaGame game)
    {
        var (model, service) = (Injector.Get<GameLevelModel>(), Injector.Get<GameLevelService>());
        Flow.GoToGame();
        // Has to follow GoToGame, so that this small layout replaces the level which the flow has
        // loaded.
        service.SetLevel(LevelSketch.Parse("012 02. 101"));
        service.Transfer(model.LevelData.containers[0], model.LevelData.containers[1], out _);
        model.SetGameState(GameLevelState.Locked);
        Flow.CancelGameOver();
        // Stepping back takes some frames, and the level can be checked only when the perk is no
        // longer in use.
        game.RunUntil(() => !model.IsUsingPerk);
    }

    [Fact]
    public void Confirming_a_reward_when_there_is_none_shows_no_gain()
    {
        using var game = new MetaGame();
        // Any gain announced by the calls below fails the test, even if the coins stay at 200.
        Injector.Get<CurrencyGainModel>().CurrencyGainedStarted += (_, _) => Assert.Fail("Nothing was gained");

        Flow.ConfirmUpgradeRewardFlow();
        Flow.ConfirmJourneyRewardFlow();
        Flow.ConfirmXpRewardFlow();
        Injector.Get<RewardsService>().ApplyRewardedVideoModifier();

        Assert.Equal((PrimaryScreenType.Home, 200), (Ui.PrimaryScreen, Coins));
    }
}
