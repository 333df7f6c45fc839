/*
 * Wraps a player of the game as the subject that the monkey abuses. Start draws a stage of
 * progress and builds the player for it; the gestures then read Puzzle, Hint and Possessions, and
 * the monkey calls ProvePlayable at its checks. That method leaves a running tutorial, finds the
 * way home or to a board, pours, and compares the counters on screen with the stored amounts. A
 * wrong state throws InvalidOperationException, which the monkey counts as an error, while a
 * TimeoutException counts as stuck.
 */
using Quarra.Levels.Solving;
using Quarra.Playtest.Audits;
using Quarra.Playtest.Players;
using Zarvane.Common.Injection;
using Zarvane.Quarra.Content.Settings;
using Zarvane.Quarra.Meta;
using Zarvane.Quarra.Meta.Buying;
using Zarvane.Quarra.Meta.Customizables;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Meta.Lives;
using Zarvane.Quarra.Meta.Progression;
using Zarvane.Quarra.Meta.Xp;
using Zarvane.Quarra.Puzzle.Rules;
using Zarvane.Quarra.Screens;
using Zarvane.Quarra.Screens.Hud;

namespace Quarra.Playtest.Monkeys;

public sealed class QuarraSubject(Player player, string origin, bool isRough = false) : ISubject
{
    /// <summary>Seconds in which everything that moves by itself has come to rest.</summary>
    private const float Patience = 10f;

    private static readonly Currency[] Currencies = [.. Enum.GetValues<Currency>().Except([Currency.Unset])];

    private static readonly string[] LaterTutorials =
        ["upgrade1", "undo", "extraTube", "merge", "hiddenColors", "colorLocks", "customizable"];

    private readonly VerdictAudit _verdicts = new();

    public Driver Game => player;

    public bool IsRough => isRough;

    public string Origin => origin;

    public string Situation => player.Situation;

    /// <summary>
    /// Built anew at each read, so two readings are compared by key and not by reference. It is
    /// null too while the scene changes, and once the level's state is no longer Playing.
    /// </summary>
    public IPuzzle? Puzzle => player is { IsInLevel: true, IsChangingScene: false, Board.GameLevelState: GameLevelState.Playing }
        ? new QuarraPuzzle(player.Board.LevelData)
        : null;

    public Vector2? Hint => Prompt.Current?.Point;

    public IReadOnlyDictionary<string, int> Possessions
    {
        // Read anew each time under the same names, since the comparison after a restart looks
        // each one up in the earlier reading.
        get
        {
            var progression = player.Progress.Progression;
            var owned = Currencies.ToDictionary(currency => $"{currency}", player.Amount);
            owned["level"] = player.Level;
            owned["XP"] = progression.currentXp;
            owned["XP rewards"] = Injector.Get<XpModel>().LastClaimedLevel;
            owned["collectibles"] = progression.Collectibles.Count;
            owned["upgrades"] = progression.Collectibles.Values.Sum();
            owned["customizables"] = progression.GetNCustomizable();
            owned["tutorials"] = progression.finishedTutorials.Count;

            // At level 0 the start-up itself begins the level, and pays for it.
            owned["lives"] = player.Level > 0 ? player.Lives : 0;
            return owned;
        }
    }

    private bool IsMilestoneUnpaid => player.Progress.Progression.unclaimedRewardsFromLevel.Count > 0;

    /// <summary>A fresh install, the eve of a tutorial or of a milestone, or any level; rich or poor.</summary>
    public static ISubject Start(Random random)
    {
        var setup = new Setup { Seed = random.Next(), Language = random.Pick(["en", "fr", "es"]) };
        // Of ten equal chances, 0 is a fresh install, 1 and 2 are a tutorial, 3 to 5 a level with
        // tutorials to come, and 6 to 9 a plain level.
        var kind = random.Next(10);
        if (kind == 0)
            return new QuarraSubject(Player.New(setup).KeepAccounts(), "a fresh install");
        if (kind <= 2 && random.Pick(LaterTutorials) is var lesson)
            return new QuarraSubject(Player.Learning(lesson, setup).KeepAccounts(), $"the tutorial {lesson}");

        var isLearning = kind <= 5;
        // Learners get level 3 to 25. The others get 0 to 129 or, half the time, one short of a
        // multiple of five: 5 * 3 - 1 = 14, and 124 at most.
        var level = isLearning ? random.Next(3, 26) : random.Pick([random.Next(130), 5 * random.Next(1, 26) - 1]);
        var player = Player.At(level, setup: setup, edit: progression =>
        {
            var preset = ProgressionPresets.Reached(MetaContent.Create(), level, random.Next(9)).GetDefaultProgressionData();
            (progression.Collectibles, progression.Customizables) = (preset.Collectibles, preset.Customizables);
            progression.currentXp = preset.currentXp;
            foreach (var currency in Currencies)
                progression.SetCurrency(currency, random.Pick([0, 1, 4, 150, 5000]));
            // GetItems may repeat a name, so six draws from the seven strike out between one and
            // six different tutorials.
            if (isLearning)
                progression.finishedTutorials.ExceptWith(random.GetItems(LaterTutorials, 6));
        });
        player.SetLives(random.Next(6));
        return new QuarraSubject(player.KeepAccounts(), isLearning ? $"level {level} with tutorials to come" : $"level {level}");
    }

    /// <summary>
    /// Lives may grow at any restart, as time passes; anything else only while a milestone's reward
    /// is unclaimed.
    /// </summary>
    public bool IsOwed(string possession) => possession == "lives" || IsMilestoneUnpaid;

    public Vector2 PointOfContainer(int index) => player.PointOfContainer(index);

    public void ProveVerdicts() => _verdicts.Prove();

    public void ProvePlayable()
    {
        _verdicts.Prove(player);
        // The pattern lets a null name through, hence the nullable parameter of HasLeft. The
        // tutorial "ftue" is not left this way.
        if (player.Tutorial is { IsInTutorial: true, CurrentTutorialName: not "ftue" and var tutorial })
            player.FindTheWayTo(() => HasLeft(tutorial));

        player.FindTheWayTo(() => player.IsFreeAtHome || player.IsFreeToPour);
        if (player.IsFreeAtHome)
        {
            player.RunUntil(() => !player.IsFreeAtHome || player.Tutorial.IsInTutorial || IsPagerFree(), Patience);
            CheckCounters();
        }

        // The condition itself acts: TryPour starts a pour whenever it is asked on a free board,
        // until one is counted as a move.
        player.FindTheWayTo(() => player.IsFreeToPour && TryPour());
        CheckCounters();
        CheckHoldings();
        // If the pour ended the level, Puzzle is null, and a reward still unclaimed is no fault
        // yet.
        if (IsMilestoneUnpaid && Puzzle is not null)
            throw new InvalidOperationException("The next level is being played, and a milestone before it was not paid.");
    }

    private static bool IsPagerFree() => Injector.Get<UIModel>() is
    {
        IsDragging: false,
        IsTransitioning: false,
        PrimaryScreenNavigationLocked: false,
        ScreenSwipeNavigationLocked: false,
    };

    private static void Expect(Behaviour counter, string shown, int stored)
    {
        // The text may go on after the number, but not with a digit: with 15 stored, "15/20"
        // passes and "150" throws.
        if (!shown.StartsWith($"{stored}", StringComparison.Ordinal) || shown.Skip($"{stored}".Length).Take(1).Any(char.IsDigit))
            throw new InvalidOperationException($"{counter.Object} shows {shown}, and {stored} is stored.");
    }

    /// <summary>A tutorial waits either for a board or for home, so a level in which it keeps quiet is quit.</summary>
    private bool HasLeft(string? tutorial)
    {
        bool IsRunning() => player.Tutorial.IsInTutorial && player.Tutorial.CurrentTutorialName == tutorial;
        // Gives the tutorial some time to end by itself before the level is quit under it.
        if (player.IsFreeToPour)
            player.RunFor(2f);
        if (player.IsFreeToPour && IsRunning())
            player.QuitLevel();
        return !IsRunning();
    }

    private bool TryPour()
    {
        if (Puzzle is not { } puzzle || puzzle.GetMoves(puzzle.Start) is not [var move, ..])
            return false;

        // A rise in the move count is the proof that the game took the pour; without it the
        // caller's search goes on.
        var moves = player.Board.GameMoves;
        player.StartPour(move);
        return player.Board.GameMoves > moves;
    }

    /// <summary>What is worn is owned, and lives stay within their bounds.</summary>
    private static void CheckHoldings()
    {
        var (customizables, progress) = (Injector.Get<CustomizablesModel>(), Injector.Get<ProgressionModel>());
        foreach (var type in customizables.allCustomizables.Keys)
        {
            var worn = customizables.GetSavedCustomizabledID(type);
            if (!progress.IsCustomizableUnlocked(type, worn))
                throw new InvalidOperationException($"The {type} {worn} is worn, and not owned.");
        }

        var (lives, most) = (Injector.Get<LifeModel>().NLife, Injector.Get<MetaSettingsModel>().Settings.LifeSettings.NMaxLife);
        if (lives < 0 || lives > most)
            throw new InvalidOperationException($"{lives} lives are held, of at most {most}.");
    }

    private void CheckCounters()
    {
        // A win holds its gains back until the victory screen is left.
        bool IsWon() => player is { IsInLevel: true, Board.GameLevelState: GameLevelState.Win };
        // Waits for the counters to come to rest, but gives up on a win or when the player is no
        // longer free. If they are still moving then, nothing is compared.
        player.RunUntil(() => player.AreCountersSettled || IsWon() || !(player.IsFreeAtHome || player.IsFreeToPour), Patience);
        if (!player.AreCountersSettled)
            return;

        foreach (var counter in Stage.FindAll<DisplayPlayerCurrency>())
            Expect(counter, counter.text.Text, player.Amount(counter.Currency));
        foreach (var button in Stage.FindAll<UsePerkButton>())
            Expect(button, button.perkCounterText.Text, player.Amount(button.perkType));
    }
}
