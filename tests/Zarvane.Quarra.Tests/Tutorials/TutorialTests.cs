/*
 * Plays the game through a scripted Player and checks that tutorials start when due, keep the
 * player on the hand's path, survive a restart and leave nothing locked behind them. A test builds
 * its player with New, At or Learning, drives it with FollowTutorial, Solve or single taps, then
 * compares what the game holds. PlayThrough supplies the outcome of an uninterrupted run, which
 * the restart tests compare with their own through the Belongings string. AssertEverythingIsBackOn
 * changes coins and lives and restarts the game, so it has to come after such a comparison.
 */
using Quarra.Playtest;
using Quarra.Playtest.Players;
using Zarvane.Common.Injection;
using Zarvane.Common.Input;
using Zarvane.Engine.Input;
using Zarvane.Engine.Text;
using Zarvane.Engine.Ui;
using Zarvane.Quarra.Cheats;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Meta.Lives;
using Zarvane.Quarra.Meta.Progression;
using Zarvane.Quarra.Screens;
using Zarvane.Quarra.Screens.Popups;
using Zarvane.Tutorial.Ctas;

namespace Zarvane.Quarra.Tests.Tutorials;

public sealed class TutorialTests
{
    /// <summary>
    /// Feeds the theories below, and its count ends the loop that plays a new player through the
    /// levels. The order is not the order of meeting: customizable comes up at level 11, before
    /// hiddenColors at 12.
    /// </summary>
    public static TheoryData<string> Names { get; } =
        ["ftue", "upgrade1", "undo", "extraTube", "merge", "hiddenColors", "colorLocks", "customizable"];

    /// <summary>
    /// Asks the injector on each read instead of keeping the model in a static field, which would
    /// outlive the game of a single test.
    /// </summary>
    private static UIModel Ui => Injector.Get<UIModel>();

    [Fact]
    public void A_first_launch_opens_the_first_level_with_the_hand_on_the_first_tube()
    {
        using var game = Player.New();

        game.RunUntil(() => Prompt.Current is not null, limit: 1f);

        Assert.Equal((0, true), (game.Level, game.IsInLevel));
        Assert.False(game.IsShown("Play"));
        Assert.InRange(Vector2.Distance(game.PointOfContainer(0), Prompt.Current!.Point), 0f, 2f);
    }

    [Fact]
    public void A_new_player_meets_each_tutorial_at_its_level()
    {
        using var game = Player.New();
        var met = new List<string>();

        // Ends when as many tutorials were met as there are names, or once level 25, the last with
        // an expected lesson, is passed. The second exit makes a missing tutorial fail in the
        // final comparison instead of playing on.
        while (met.Count < Names.Count && game.Level <= 25)
        {
            // A player who cannot advance would satisfy the loop condition for good, so the clock
            // breaks it off and the message tells where it hung.
            Assert.True(Clock.Time < 1500, $"stuck on level {game.Level} after {string.Join(", ", met)}");
            game.RunFor(0.3f);
            if (game.Tutorial.IsInTutorial)
            {
                // Noted before the lesson is followed, because following it can raise the level:
                // ftue is met at level 0 but leaves the player at level 3.
                met.Add($"{game.Tutorial.CurrentTutorialName} {game.Level}");
                game.FollowTutorial();
            }
            else if (game.Amount(Currency.CompletionPoint) >= 20 && game.Level < 12 && CanTapSoon(game, "Upgrade"))
            {
                // Reached only with 20 completion points or more, below level 12 and once the
                // button takes taps. In other cases the loop goes on with the levels.
                game.Tap("Upgrade");
                game.RunFor(1.2f);
            }
            else
            {
                game.TryPlayOn();
            }
        }

        Assert.Equal(
            ["ftue 0", "upgrade1 3", "undo 4", "extraTube 7", "merge 9", "customizable 11", "hiddenColors 12", "colorLocks 25"],
            met);
    }

    [Fact]
    public void A_lesson_of_home_that_falls_due_in_a_level_leaves_the_next_level_to_its_own_lesson()
    {
        const int level = 11;
        const string lesson = "hiddenColors";
        using var game = Player.At(level: level, edit: progression =>
        {
            // Makes just these two lessons outstanding again. With no completion points, upgrade1
            // is not yet due when the level starts.
            progression.finishedTutorials.ExceptWith(["upgrade1", lesson]);
            progression.SetCurrency(Currency.CompletionPoint, 0);
        });
        // The points arrive only after the level has started, so upgrade1 falls due in the middle
        // of it, away from the home screen where it is taught.
        game.StartLevel().Give(Currency.CompletionPoint, 500);

        game.Solve().LeaveVictory();
        game.RunUntil(() => game.Tutorial.IsInTutorial && Prompt.Current is not null);
        Assert.Equal((lesson, level + 1), (game.Tutorial.CurrentTutorialName, game.Level));
        // Leaving by Home instead of going straight to the next level gives the postponed upgrade1
        // its chance to start.
        game.FollowTutorial().Solve().LeaveVictory("Home");

        game.RunUntil(() => game.Tutorial.IsInTutorial);
        Assert.Equal("upgrade1", game.Tutorial.CurrentTutorialName);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Quitting_at_any_step_leads_on_to_the_same_end(string name)
    {
        var (expected, nStep) = PlayThrough(name);

        // The bound is the step index at which the uninterrupted run ended. Each round uses a
        // fresh player, so one restart cannot influence the next.
        for (var step = 0; step < nStep; step++)
        {
            using var game = Player.Learning(name);
            // Compares with >= because one action may carry the index past the wanted step, and
            // waiting for equality would then miss it.
            game.FollowTutorialUntil(() => game.Tutorial.CurrentStepIndex >= step);
            game.Step(2);

            // A step that ends the tutorial within the tap that reached it is no place to quit.
            var isRunning = game.Tutorial.IsInTutorial;
            game.Restart();
            // Works both ways: a running tutorial has to resume after the restart, and one that
            // had already ended must not begin again.
            Assert.True(game.Tutorial.IsInTutorial == isRunning, $"resumed after step {step}");
            game.FollowTutorial();

            // The step is put into both strings only so that a failed comparison names it.
            Assert.Equal($"{step}: {expected}", $"{step}: {Belongings(game)}");
            AssertEverythingIsBackOn(game, name);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_rolled_back_preferences_file_resumes_the_first_tutorial_at_the_level_won(int level)
    {
        var (expected, _) = PlayThrough("ftue");
        using var game = Player.New();
        var preferences = game.PathOf("preferences.json");
        // Stops inside the level before the one to be won, for example level 0 when the case is 1,
        // so that the copy below predates the win.
        game.FollowTutorialUntil(() => game.Level == level - 1 && game.IsInLevel);
        game.Step(2);
        // Null records that no preferences had been written yet. The rollback then deletes the
        // file instead of restoring its text.
        var before = File.Exists(preferences) ? File.ReadAllText(preferences) : null;
        game.FollowTutorialUntil(() => game.Level == level);
        game.Step(2);

        game.Restart(() =>
        {
            // The sibling file goes too, so that neither of the two still holds preferences from
            // after the win.
            File.Delete(preferences + ".previous");
            if (before is null)
                File.Delete(preferences);
            else
                File.WriteAllText(preferences, before);
        });
        // Although the preferences are older than the win, the level must come out as the one won,
        // with the tutorial still under way.
        Assert.Equal((true, level), (game.Tutorial.IsInTutorial, game.Level));
        game.FollowTutorial();

        Assert.Equal(expected, Belongings(game));
        AssertEverythingIsBackOn(game, "ftue");
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Taps_beside_the_hand_change_nothing(string name)
    {
        using var game = Player.Learning(name);

        game.FollowTutorial(prompt =>
        {
            // A prompt without a hand, or whose target has no place on the screen, gives nothing
            // to tap beside and is passed over.
            if (prompt.Hand?.Target is not { } target || !target.Target.TryGetScreenRect(out var area))
                return;

            // The victory's offer to double the coins is the one thing that stays open beside the hand.
            var offer = game.FindAll("Double").FirstOrDefault()?.Rect.ScreenRect ?? default;
            var before = Situation(game);
            // Covers the screen with a grid of taps 85 apart, at 30, 115, 200 and so on along both
            // axes.
            for (var x = 30; x < Screen.Width; x += 85)
            {
                for (var y = 30; y < Screen.Height; y += 85)
                {
                    var point = new Vector2(x, y);
                    // The target counts as 6% larger than it is, so that a tap at its very edge is
                    // not taken for one beside it.
                    if (!(area with { Size = area.Size * 1.06f }).Contains(point) && !offer.Contains(point))
                        game.TapAt(point);
                }
            }

            // Taps are not the only way off the path, so the back key and a long sideways swipe
            // are tried as well. The half second after them lets a delayed reaction show before
            // the comparison.
            game.Press(Key.Escape);
            game.Swipe(new Vector2(900, 1500), new Vector2(100, 1500));
            game.RunFor(0.5f);
            Assert.Equal(before, Situation(game));
        });
    }

    [Theory]
    [InlineData("en")]
    [InlineData("fr")]
    [InlineData("es")]
    public void Every_text_fits_and_covers_neither_target_nor_hand(string language)
    {
        foreach (var name in Names)
        {
            using var game = Player.Learning(name, new Setup { Language = language });
            game.FollowTutorial(prompt =>
            {
                if (prompt.Box is not { } box)
                    return;

                // The second value names the tutorial and step, and serves as the message of the
                // assertions that take one.
                var (area, where) = (box.Rect.ScreenRect, $"{name} {game.Tutorial.CurrentStepIndex}");
                Assert.True(Screen.Area.Contains(area.Min) && Screen.Area.Contains(area.Max), where);
                Assert.DoesNotContain(
                    box.Object.FindAllInChildren<Label>(), label => label.Overflows || label.Text.Contains("#VALUE"));

                // The hand's picture has empty corners.
                var handParts = prompt.Hand?.Object.FindAllInChildren<Image>() ?? [];
                // Each picture is drawn in by 50 before the overlap test. A prompt without a hand
                // yields an empty list and passes.
                Assert.False(handParts.Any(part => part.Rect.ScreenRect.Grow(-50).Overlaps(area)), where);
                var ctas = Injector.Get<CtaModel>().currentCtas;
                // Only targets whose call to action starts at the same step as the text box are
                // checked, since others need not be on screen with it.
                foreach (var cta in ctas.Where(cta => cta.StartStepIndex == box.AData.StartStepIndex))
                {
                    Assert.True(cta.GetTarget()!.Target.TryGetScreenRect(out var target), where);
                    var half = target.Size / 2;
                    Assert.False(Rect.FromMinMax(target.Center - half, target.Center + half).Overlaps(area), where);
                }
            });
        }
    }

    [Fact]
    public void The_second_level_marks_where_the_selected_tube_fits()
    {
        using var game = Player.New();
        game.FollowTutorialUntil(() => game.Level == 1 && game.Board.SelectedContainer is not null);
        game.RunFor(0.5f);

        // Assert.Single demands exactly one mark of each kind. Only the horizontal positions are
        // compared, to within 1, so a mark may sit above or below its tube.
        Assert.Equal(game.PointOfContainer(2).X, Driver.PointOf(Assert.Single(game.FindAll("Fits"))).X, 1f);
        Assert.Equal(game.PointOfContainer(1).X, Driver.PointOf(Assert.Single(game.FindAll("DoesNotFit"))).X, 1f);

        game.TapContainer(2);
        game.RunFor(0.5f);
        Assert.False(game.IsShown("Fits") || game.IsShown("DoesNotFit"));
    }

    [Fact]
    public void A_perk_is_locked_until_its_tutorial_unless_the_player_has_none_to_try()
    {
        using var game = Player.At(level: 5, edit: progression =>
        {
            // Both lessons are outstanding, so the stock of the perk is what separates the two
            // cases: AddContainer is emptied and shows its button, while MergeColor stays behind
            // its padlock.
            progression.finishedTutorials.ExceptWith(["merge", "extraTube"]);
            progression.SetCurrency(Currency.AddContainer, 0);
        });

        game.StartLevel();

        Assert.Equal((false, true), (game.IsShown("MergeColor"), game.IsShown("MergeColorSlot/Padlock")));
        Assert.Equal((true, false), (game.IsShown("AddContainer"), game.IsShown("AddContainerSlot/Padlock")));
    }

    [Theory]
    [InlineData(5, "MergeColor", "en", "Opens on level 10")]
    [InlineData(5, "AddContainer", "fr", "S’ouvre au niveau 8")]
    [InlineData(3, "MergeColor", "es", "Se abre en el nivel 10")]
    public void A_padlock_answers_a_tap_with_the_level_that_opens_it(int level, string perk, string language, string expected)
    {
        // Levels count from 0 in code and from 1 in the texts: merge is met at level 9 and its
        // padlock says 10, extraTube at 7 and its padlock says 8.
        using var game = Player.At(
            level: level,
            setup: new Setup { Language = language },
            edit: progression => progression.finishedTutorials.ExceptWith(["merge", "extraTube"]));
        game.StartLevel();
        var padlock = game.WaitFor($"{perk}Slot/Padlock").Rect;
        var rest = padlock.LocalPosition;

        game.Tap($"{perk}Slot/Padlock");
        // Three frames after the tap the padlock must be away from its resting place, so the
        // movement is caught while it runs.
        game.Step(3);

        Assert.NotEqual(rest, padlock.LocalPosition);
        Assert.Equal(expected, game.TextOf($"{perk}Slot/OpensOn"));
        // A second tap during the movement must not make the displaced position the new resting
        // place. After three seconds the padlock has to be back exactly where it began and the
        // text gone.
        game.Tap($"{perk}Slot/Padlock");
        game.RunFor(3f);
        Assert.Equal((rest, false, true), (padlock.LocalPosition, game.IsShown("OpensOn"), game.IsShown($"{perk}Slot/Padlock")));
    }

    [Theory]
    [InlineData("undo", Currency.Undo)]
    [InlineData("extraTube", Currency.AddContainer)]
    [InlineData("merge", Currency.MergeColor)]
    public void A_lesson_gives_back_the_perk_that_it_has_the_player_use(string name, Currency perk)
    {
        using var game = Player.Learning(name);
        var before = game.Amount(perk);
        var nUsed = 0;
        // Counts withdrawals only. The amount given back is positive and is left out, so one use
        // followed by its return counts as 1.
        game.Progress.CurrencyAdded += (currency, amount) => nUsed += currency == perk && amount < 0 ? 1 : 0;

        game.FollowTutorial();
        // Restarting before the check means that the returned perk and the finished lesson must
        // have been saved, not just held in memory.
        game.Restart();

        Assert.Equal((1, before), (nUsed, game.Amount(perk)));
        Assert.True(game.Progress.IsTutorialFinished(name));
    }

    [Fact]
    public void A_preset_past_the_tutorials_ends_the_running_one_and_lifts_the_padlocks()
    {
        using var game = Player.New();
        game.RunFor(1f);
        // Makes sure that a padlock is there to begin with, as its absence at the end would
        // otherwise prove nothing.
        Assert.True(game.IsShown("MergeColorSlot/Padlock"));

        CheatManager.Instance!.PlayerProgressionIndex = 1;
        CheatManager.Instance.SetPlayerProgression();
        game.RunFor(1f);

        Assert.True(game.IsShown("MergeColor") && game.IsShown("AddContainer"));
        Assert.False(game.IsShown("Padlock") || game.Tutorial.IsInTutorial);
    }

    [Fact]
    public void A_player_who_doubles_the_coins_beside_the_hand_is_led_on()
    {
        using var game = Player.New();
        game.FollowTutorialUntil(() => game.Level == 2 && Prompt.Current is not null);

        game.Tap("Double");
        game.Tap("AdCard/Continue");
        game.FollowTutorial();

        Assert.Equal(3, game.Level);
    }

    [Fact]
    public void A_tutorial_that_is_ended_from_outside_leaves_nothing_behind()
    {
        using var game = Player.New();
        game.RunFor(1f);

        // Ends the tutorial by a direct call in the middle of a step, so the hand and the text
        // have to be cleared without the player completing it.
        game.Tutorial.FinishTutorial();
        game.RunFor(1f);

        Assert.False(game.IsShown("TappingHand") || game.IsShown("Guidance"));
        game.Solve();
        AssertEverythingIsBackOn(game, "ftue");
    }

    [Fact]
    public void A_player_who_leaves_the_second_level_is_led_on_when_they_come_back()
    {
        using var game = Player.New();
        // Picks the moment after exactly one move on the second level and before its victory, so
        // that the player leaves a level that is half played.
        game.FollowTutorialUntil(() => game.Level == 1 && game.Board.GameMoves == 1 && !game.IsShown("Victory"));

        game.QuitLevel().FollowTutorial();

        Assert.Equal(3, game.Level);
    }

    /// <summary>Waits a moment for something that is shown but still appearing.</summary>
    private static bool CanTapSoon(Player game, string name)
    {
        // Waits at most 30 frames, and not at all when the button is not shown, so a missing
        // button costs the caller no time.
        for (var frame = 0; frame < 30 && game.IsShown(name) && !game.CanTap(name); frame++)
            game.Step();
        return game.CanTap(name);
    }

    /// <summary>
    /// Plays a lesson without interruption. The index is read after the end, which makes it the
    /// exclusive upper bound for the steps to quit at.
    /// </summary>
    private static (string Belongings, int NStep) PlayThrough(string name)
    {
        using var game = Player.Learning(name);
        Assert.Equal(name, game.Tutorial.CurrentTutorialName);
        game.FollowTutorial();
        return (Belongings(game), game.Tutorial.CurrentStepIndex);
    }

    /// <summary>
    /// Joins level, xp and the amount of each currency into one string, so that a single comparison
    /// covers them all and a failure shows which differs.
    /// </summary>
    private static string Belongings(Player game) =>
        $"level {game.Level}, xp {game.Progress.Xp}, {string.Join(' ', Enum.GetValues<Currency>().Select(game.Amount))}";

    /// <summary>
    /// Adds the step, board, selection, screen, popup and tab to the belongings, so that a stray
    /// tap shows even if it earns or costs nothing. The board's data is read only inside a level.
    /// </summary>
    private static string Situation(Player game) => string.Join(
        '|', Belongings(game), game.Tutorial.CurrentStepIndex, game.IsInLevel ? game.Board.LevelData : "",
        game.Board.SelectedContainer, Ui.PrimaryScreen, Injector.Get<PopupModel>().IsShowing,
        Injector.Get<CollectionUIModel>().CollectionTab, game.IsChangingScene);

    private static void AssertEverythingIsBackOn(Player game, string name)
    {
        Assert.True(InputWrapper.Enabled);
        Assert.False(Ui.ScreenSwipeNavigationLocked || Prompt.IsHoldingThePlayer);

        // Changes coins and lives and reads them before the restart. Finding the same numbers
        // afterwards shows that saving works again once the tutorial is over.
        Injector.Get<ProgressionService>().TryAddCurrency(Currency.SoftCurrency, 7);
        Injector.Get<LifeService>().TryRemoveLife(1);
        var (coins, lives) = (game.Coins, game.Lives);
        game.Restart();

        Assert.Equal((coins, lives), (game.Coins, game.Lives));
        Assert.True(game.Progress.IsTutorialFinished(name));
    }
}
