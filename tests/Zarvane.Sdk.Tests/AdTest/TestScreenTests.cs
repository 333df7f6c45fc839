/*
 * Drives the SDK's test screen by the texts of its buttons and judges each tap by its traces:
 * journal entries, log lines, warnings and the clipboard. Replies of the outside services are put
 * in place before Start.
 */
using Zarvane.Sdk.Attribution;
using Zarvane.Sdk.Local;
using static Zarvane.Sdk.Tests.SdkGame;

namespace Zarvane.Sdk.Tests.AdTest;

public sealed class TestScreenTests
{
    [Fact]
    public void The_events_page_sends_its_samples_and_copies_level_events_that_read_back()
    {
        using var game = new SdkGame().Start();

        foreach (var button in new[] { "Events", "Game start", "Coin gained", "Copy level events" })
            game.Tap(button);

        Assert.False(game.IsShown("AdsPage"));
        Assert.InRange((int)game.Reported("event", "game_started")!["game_level"]!, 1, 9);
        Assert.Equal("end_game", (string?)game.Reported("event", "coin_gained")!["coin_source"]);
        Assert.Equal(1, game.TimesLogged("Adjust Event Success => "));
        // Parses the clipboard text back, so that the copied form is checked as well as the first
        // event in it.
        Assert.Equal(new(5, "lvl005"), ZarvaneAdjustLevelEventContainer.Parse(Platform.Clipboard)!.LevelEvents[0]);
    }

    /// <summary>
    /// A failed request ends the flow silently, with neither dialog nor warning. A failed launch
    /// gives one warning and no dialog.
    /// </summary>
    [Theory]
    [InlineData(false, false, 1, 0)]
    [InlineData(true, false, 0, 0)]
    [InlineData(false, true, 0, 1)]
    public void A_review_is_requested_then_launched_and_only_a_failed_launch_warns(
        bool requestFails, bool launchFails, int nDialogs, int nWarnings)
    {
        using var game = new SdkGame();
        Outside.Review =
            new LocalReviewManager { RequestReply = new(Fails: requestFails), LaunchReply = new(Fails: launchFails) };

        game.Start().Tap("App review");
        game.Step(5);

        Assert.Equal((nDialogs, nWarnings), (game.TimesLogged("The store would now ask"), game.Warnings.Count()));
    }
}
