/*
 * Runs the playtest tools with small budgets and fixed seeds, then turns them on games with a
 * planted fault to prove that they would notice one. The campaign, killer and monkey runs return a
 * result and write to a shared output, which becomes the message when an assertion fails. The
 * ledger and witness tests drive a Player with KeepAccounts switched on, spoil a model behind its
 * back, and look for the complaint among the game's errors. That the first group passes means
 * something because the second group shows the tools can fail.
 */
using Quarra.Playtest;
using Quarra.Playtest.Campaigns;
using Quarra.Playtest.Kills;
using Quarra.Playtest.Monkeys;
using Quarra.Playtest.Players;
using Quarra.Playtest.Shots;
using Zarvane.Common.Injection;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Meta.Lives;
using Zarvane.Quarra.Meta.Progression;
using Zarvane.Quarra.Puzzle;
using Zarvane.Quarra.Puzzle.Levels;
using Zarvane.Quarra.Puzzle.Rules;
using Zarvane.Quarra.Screens;

namespace Zarvane.Quarra.Tests.Playtests;

/// <summary>Short forms of the commands of tools/Playtest.</summary>
public sealed class PlaytestTests
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so a transcript never mixes two runs.
    /// </summary>
    private readonly StringWriter _output = new();

    [Fact]
    public void A_new_player_gets_through_every_tutorial_and_into_the_second_world()
    {
        const int Levels = 26;
        var result = Campaign.Play(Levels, _output);

        Assert.True(result.IsSoundAfter(Levels) && result.TutorialsLeft == 0, $"{result}\n{_output}");
    }

    [Fact]
    public void Killing_either_game_loses_nothing_that_was_shown()
    {
        var result = new Killer(seed: 1, hasWindow: false, _output).Run(times: 4);

        // The lower bounds count as much as the zeros: a run that won no level in one of the games
        // would have had nothing to lose.
        Assert.True(result is { Losses: 0, Errors: 0, LevelsWon: > 0, ClassicLevelsWon: > 0 }, $"{result}\n{_output}");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_monkey_breaks_nothing(bool isClassic)
    {
        var result = new Monkey(seed: 1, _output).Run(taps: 1500, isClassic ? ClassicSubject.Start : QuarraSubject.Start);

        // Checks and restarts above zero keep a run that tried nothing from passing as a clean
        // one.
        Assert.True(result is { Errors: 0, Stuck: 0, Checks: > 0, Restarts: > 0 }, $"{result}\n{_output}");
    }

    [Fact]
    public void The_rough_monkey_breaks_nothing()
    {
        var result = new Monkey(seed: 2, _output).Run(taps: 600, RoughStart.Start);

        Assert.True(result is { Errors: 0, Stuck: 0, Checks: > 0, Restarts: > 0 }, $"{result}\n{_output}");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_set_of_shots_fails_on_what_its_games_logged_and_did_not_forgive(bool isThrowing)
    {
        var faults = ShotsCommand.Take(new LoggingShots(isThrowing), new Album(new Setup(), _ => { }));

        // The two forgiven complaints must be missing. An exception is returned as a last fault
        // after those already logged, and just its first line is compared because the text may go
        // on with a stack trace.
        Assert.Equal(["an error", "a warning", .. isThrowing ? (string[])["System.InvalidOperationException: Stopped"] : []], faults.Select(fault => fault.Split('\n')[0]));
    }

    [Fact]
    public void Undos_earned_or_bought_after_a_continued_level_reach_the_stock_as_shown()
    {
        using var game = Player.At(level: 10, coins: 250, edit: progress => progress.currentXp = 200).KeepAccounts();
        game.StartLevel().PlayIntoDeadEnd();
        game.Tap("NoMoves/Continue");
        // Counted after the continue has settled, so the sums below start from whatever that left
        // in stock.
        var undos = game.WaitUntilStill().Amount(Currency.Undo);

        game.Solve().LeaveVictory().Collect("Journey");
        // The assignment inside the assertion moves the expected stock along: 2 from the journey,
        // 2 from the xp reward and 1 bought make 5 more than after the continue.
        Assert.Equal(undos += 2, game.Amount(Currency.Undo));
        game.Tap("XpClaim");
        game.Collect("Xp");
        Assert.Equal(undos += 2, game.Amount(Currency.Undo));
        game.Tap("Perks");
        game.RunFor(0.5f);
        game.Tap("UndoStock");
        game.Tap("PerkPopup/Confirm");
        game.RunFor(0.5f);

        Assert.Equal(undos + 1, game.Amount(Currency.Undo));
        // The ledger reports a mismatch as an error, so an empty list means that its own accounts
        // agreed as well.
        Assert.Empty(game.TakeErrors());
    }

    [Theory]
    [InlineData("XpClaim", "Xp reward: +2 Undo")]
    [InlineData("UndoStock", "BuyPerk: +1 Undo")]
    public void The_ledger_notices_a_gain_that_the_stock_does_not_receive(string button, string deal)
    {
        using var game = Player.At(level: 10, coins: 250, edit: progress => progress.currentXp = 200).KeepAccounts();
        // Takes each gained undo straight out again. With n in stock, a reward of 2 makes n + 2
        // and this sets n, so the deal says +2 while the stock changed by 0.
        game.Progress.CurrencyAdded += (currency, amount) =>
        {
            if (currency == Currency.Undo && amount > 0)
                game.Progress.SetCurrency(currency, game.Amount(currency) - amount);
        };

        // The undo stock is bought from the perk drawer, which has to be opened and given time
        // first; the xp button needs no such step.
        if (button == "UndoStock")
        {
            game.Tap("Perks");
            game.RunFor(0.5f);
        }

        game.Tap(button);
        game.Tap(button == "XpClaim" ? "XpRewardPopup/Confirm" : "PerkPopup/Confirm");
        game.RunFor(0.5f);

        Assert.Contains(
            game.TakeErrors(),
            error => error.Contains(deal, StringComparison.Ordinal) && error.Contains("Undo changed by 0", StringComparison.Ordinal));
    }

    [Fact]
    public void The_ledger_notices_a_perk_that_takes_more_than_its_button_showed()
    {
        using var game = Player.At(level: 40, edit: progress => progress.SetCurrency(Currency.AddContainer, 3)).KeepAccounts();
        // Charges one more whenever a container is spent: of the 3 in stock the perk takes one and
        // this takes another, so 1 is left and the ledger sees -2 against the -1 of the button.
        game.Progress.CurrencyAdded += (currency, amount) =>
        {
            if (currency == Currency.AddContainer && amount < 0)
                game.Progress.SetCurrency(currency, game.Amount(currency) - 1);
        };

        game.StartLevel().Tap("AddContainer");
        game.RunFor(0.5f);

        Assert.Contains(
            game.TakeErrors(),
            error => error.Contains("perk AddContainer: -1 AddContainer", StringComparison.Ordinal)
                && error.Contains("AddContainer changed by -2", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("merge", "A merge took colours 0 and 1")]
    [InlineData("life", "A life was taken while lives are unlimited")]
    public void The_witness_notices_something_spent_for_nothing(string spending, string complaint)
    {
        using var game = Player.At(level: 10).KeepAccounts().StartLevel();
        if (spending == "merge")
        {
            // The pour completes colour 0, and colour 1 is complete from the start. Merging these
            // two helps nothing while colour 2 is still split, which makes the merge a waste.
            game.ShowBoard("000. 0... 1111 22.. 22..").Pour(1, 0);
            game.Board.SetMergeColor(new MergeColorData(0, 1, MergeColorData.MergedId));
        }
        else
        {
            var lives = Injector.Get<LifeModel>();
            // Unlimited lives are in force for a whole step before the life is taken, so the loss
            // clearly falls within that hour.
            lives.SetUnlimitedLivesEndTime(Clock.UtcNow.UtcDateTime.AddHours(1));
            game.Step();
            lives.AddLife(-1);
        }

        game.Step();

        Assert.Contains(game.TakeErrors(), error => error.StartsWith(complaint, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("log", 1, 0)]
    [InlineData("debt", 1, 0)]
    [InlineData("blocked screen", 0, 1)]
    [InlineData("false dead end", 1, 0)]
    public void The_monkey_notices_a_broken_game(string fault, int errors, int stuck)
    {
        // The fault is planted while the subject starts, so a single tap is enough for the run to
        // meet it. A fault that can be logged or checked counts as an error, and a screen that
        // takes no clicks counts as stuck.
        var result = new Monkey(seed: 1, _output).Run(taps: 1, random =>
        {
            var subject = QuarraSubject.Start(random);
            if (fault == "log")
                Log.Error("Something failed.");
            else if (fault == "debt")
                Injector.Get<ProgressionModel>().SetCurrency(Currency.SoftCurrency, -1);
            else if (fault == "false dead end")
                AnnounceDeadEnd(LevelSketch.Parse("0... 000."));
            else
                Injector.Get<UIModel>().SetBlockClick(true);
            return subject;
        });

        Assert.Equal((errors, stuck), (result.Errors, result.Stuck));
    }

    private static void AnnounceDeadEnd(LevelData level)
    {
        // The level goes in before the state, so that the announcement is about this board. Going
        // back to Playing leaves the game usable, and the false announcement is then the one thing
        // to notice.
        Injector.Get<GameLevelModel>().SetLevelData(level);
        Injector.Get<GameLevelModel>().SetGameState(GameLevelState.Locked);
        Injector.Get<GameLevelModel>().SetGameState(GameLevelState.Playing);
    }

    /// <summary>Logs what a shot set's games may log, and forgives what is expected.</summary>
    private sealed class LoggingShots(bool isThrowing) : IShotSet
    {
        public void Take(Album album)
        {
            // Disposed on the way out even when the set throws, so the next sandbox does not meet
            // a running one.
            using var game = new Sandbox();
            Log.Error("an error");
            Log.Warning("a warning");
            Log.Error("progress.data could not be saved");
            Log.Warning("Level 3 is refused");
            // Comes after the logging, so forgiving has to reach back to complaints already made,
            // and before the throw, so that it holds in both cases.
            game.Forgive(complaint => complaint.Contains("could not be saved") || complaint.Contains("is refused"));
            if (isThrowing)
                throw new InvalidOperationException("Stopped");
        }
    }
}
