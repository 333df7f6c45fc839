/*
 * Boots the game at level 14 and checks that the log entry for the menu scene taking input appears
 * no later than the first frame on which Settings can be tapped.
 */
using Quarra.Playtest.Players;
using Zarvane.Quarra.Content.Scenes;

namespace Zarvane.Quarra.Tests.App;

public sealed class FirstTapTests
{
    [Fact]
    public void The_log_says_when_Home_takes_its_first_tap_and_not_a_frame_before()
    {
        using var game = Player.Prepared(level: 14);
        var line = $"{MenuScene.Reference.Path} takes input";
        Stage.Load(BootScene.Reference.Path).Forget();

        game.RunUntil(() =>
        {
            if (game.CanTap("Settings"))
                return true;

            // Runs on each pass while Settings cannot be tapped, so an early entry fails at once.
            Assert.DoesNotContain(game.Entries, entry => entry.Message == line);
            return false;
        });

        Assert.Contains(game.Entries, entry => entry.Message == line);
    }
}
