/*
 * Plays a real game through a player and watches what reaches the disk. One test counts the log
 * entries that name the progression file, to show that a reward is written in one piece. The other
 * blocks the files, plays on, and checks that the progress is written once the obstacles are gone.
 */
using Quarra.Playtest.Players;
using Zarvane.Common.Injection;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Meta.Progression;
using Zarvane.Quarra.Meta.Xp;

namespace Zarvane.Quarra.Tests.Meta;

public sealed class DurabilityTests
{
    private const string SaveFile = "progression.data";

    [Fact]
    public void No_moment_of_a_win_a_milestone_an_upgrade_or_a_claim_has_half_of_it_on_the_disk()
    {
        var saves = 0;
        // One win from level 2 reaches level 3, where the first world gives its collectible. The
        // 500 points then pay for the upgrade.
        using var game = Player.At(level: 2, edit: saved => saved.SetCurrency(Currency.CompletionPoint, 500));
        game.Engine.Logged += entry => saves += entry.Message.EndsWith(SaveFile) ? 1 : 0;

        AssertOneSave(() => game.StartLevel().Solve());
        AssertOneSave(() => game.LeaveVictory().Collect("Collectible"));
        AssertOneSave(() => game.Tap("Upgrade"));
        // Set outside the counted steps: a save made here is wiped from the count when the next
        // step begins.
        Injector.Get<ProgressionService>().SetXp(1000);
        AssertOneSave(() => Assert.True(Injector.Get<XpService>().TryClaimXpReward()));

        // Exactly one save is allowed: none would lose the step, and two would leave a moment with
        // half of it on the disk.
        void AssertOneSave(Action play)
        {
            saves = 0;
            play();
            Assert.Equal(1, saves);
        }
    }

    /// <summary>
    /// With 0 seconds the game restarts before it has written anything, so leaving it must save.
    /// With 6 seconds it has to save by itself while running.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(6f)]
    public void Play_goes_on_while_the_disk_refuses_everything_and_is_saved_once_it_relents(float secondsBeforeQuitting)
    {
        using var game = Player.At(level: 13);
        // A copy of the contents, to prove later that the refused writes left the old files whole.
        var files = Directory.GetFiles(game.DataFolder).ToDictionary(path => path, File.ReadAllText);

        // Permissions do not stop root, but nobody can write to a folder's name, or to a file that is held.
        var obstacles = files.Keys.Select(path => Directory.CreateDirectory($"{path}.tmp")).ToList();
        using (File.Open(game.PathOf("analytics.jsonl"), FileMode.Open, FileAccess.Read, FileShare.None))
        {
            game.Restart();
            game.StartLevel().Solve().LeaveVictory().WaitForBoard().QuitLevel();
        }

        var complaints = string.Join('\n', [.. game.TakeErrors(), .. game.Warnings]);
        string[] writers = [SaveFile, "life.data", "preferences.json", "analytics.jsonl", "notifications.json"];
        Assert.All(writers, name => Assert.Contains(name, complaints));
        Assert.All(files, file => Assert.Equal(file.Value, File.ReadAllText(file.Key)));

        var earned = (game.Level, game.Coins, game.Lives);
        obstacles.ForEach(obstacle => obstacle.Delete());
        game.RunFor(secondsBeforeQuitting);
        // The win moves the player from level 13 to 14, so ":14," in the file tells whether the
        // new progress has been written.
        Assert.Equal(secondsBeforeQuitting > 0f, File.ReadAllText(game.PathOf(SaveFile)).Contains(":14,"));
        game.Restart();

        Assert.Equal(earned, (game.Level, game.Coins, game.Lives));
    }
}
