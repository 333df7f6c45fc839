/*
 * Drives the debug console through the SDK's test screen: how finger taps open it, what its rows
 * report, and how its switches and the banner behave around it. Settings and providers are put in
 * place before Start, because the SDK reads them while it starts. The checks then go by what can
 * be tapped or read on the stage.
 */
using Zarvane.Sdk.Core;
using Zarvane.Sdk.Debugging;
using Zarvane.Sdk.Local;
using static Zarvane.Sdk.Tests.SdkGame;

namespace Zarvane.Sdk.Tests.Debugging;

public sealed class ConsoleTests
{
    /// <summary>
    /// A digit is a tap with that many fingers and a dot is a pause without one. A pause or a
    /// one-finger tap inside the sequence spoils it, but a wrong beginning does not: in "23223" the
    /// last three taps still open the console.
    /// </summary>
    [Theory]
    [InlineData("223", true, true)]
    [InlineData("22.3", true, false)]
    [InlineData("2123", true, false)]
    [InlineData("23223", true, true)]
    [InlineData("223", false, false)]
    public void Two_two_finger_taps_and_a_three_finger_tap_open_the_console(string taps, bool isEnabled, bool opens)
    {
        using var game = new SdkGame();
        game.Data.SHOW_ZARVANE_DEBUGGER = isEnabled;
        game.Start();

        foreach (var tap in taps)
        {
            if (tap != '.')
                game.TapAt(new Vector2(20, 20), nFinger: tap - '0');
            game.RunFor(0.6f);
        }

        // An open console also covers the screen below it, so exactly one of the two buttons can
        // be tapped.
        Assert.Equal((opens, !opens), (game.CanTap("SdkConsole/Close"), game.CanTap("Show rewarded")));
    }

    [Fact]
    public void The_console_tells_what_was_found_toggles_its_overlays_and_makes_room_from_the_banner()
    {
        using var game = new SdkGame();
        (game.Data.SHOW_ZARVANE_DEBUGGER, game.Data.ANDROID_MREC_AD_UNIT_ID) = (true, "");
        Outside.RemoteConfig = new LocalRemoteConfig { FetchReply = Reply.Failure };
        game.Start().Tap("Show banner");

        ZarvaneDebuggerManager.Instance!.Open();

        var rows = Stage.FindAll<ZarvaneDebuggerSlotInfo>().ToDictionary(row => row._blocTitle.Text, row => row._blocInfo.Text);
        Assert.Equal(("Found", "<color=red>Null</color>"), (rows["ZarvaneBanner"], rows["ZarvaneMrec"]));
        Assert.Equal("Initialized successfully", rows["Amazon Banner Init Status"]);
        Assert.Equal("No Ad Unit provided", rows["Amazon Inter Init Status"]);
        Assert.Equal("<color=red>Failure\nError</color>", rows["Remote Config Fetch Status"]);
        Assert.Equal((false, false, false), (Mediation.Banner.IsOnScreen, game.IsShown("Version"), game.IsShown("AdState")));

        // The switches are listed before the first tap, so nothing a tap changes on the stage can
        // disturb the loop.
        foreach (var toggle in game.FindAll("SdkConsole/Switch").ToList())
            game.Tap(toggle);
        game.Tap("SdkConsole/Close");

        Assert.StartsWith($"version_{Platform.Version}_1.6.0_", game.TextOf("Version"));
        // The failed fetch leaves the default cooldown of 30 s, and starting has already used up
        // part of the first second.
        Assert.StartsWith("Interstitial Cooldown Timer 29", game.TextOf("AdState"));
        Assert.True(ZarvaneSdk.ZarvaneBanner!.IsBannerShown);
    }
}
