/*
 * Drives the ad test scene through a rewarded ad, an interstitial, a banner and an MREC, then
 * opens the debug console and shows two update windows. One game serves for all of it, so the
 * order matters: the ads leave events behind before the events page is shot, and the update
 * windows come last because they restart the game with another language and remote configuration.
 */
using Zarvane.Quarra.Content.Scenes;
using Zarvane.Sdk.Core;
using Zarvane.Sdk.Debugging;
using Zarvane.Sdk.Local;

namespace Quarra.Playtest.Shots;

/// <summary>The ad test scene, every ad format, the console and both kinds of update window.</summary>
public sealed class SdkShots : IShotSet
{
    public void Take(Album album)
    {
        using var game = new Driver(
            GameScenes.All, usual => album.Setup.Adjust(usual) with { IsDebug = true }, album.Setup.MakeHost);
        Open(game);
        album.Snap("ads-page");
        Ads(game, album);
        Console(game, album);
        UpdateWindow(game, album, "en", type: 2);
        UpdateWindow(game, album, "fr", type: 1);
    }

    private static void Open(Driver game)
    {
        game.Run(Stage.Load(AdTestScene.Reference.Path));
        game.RunFor(3f);
    }

    private static void Ads(Driver game, Album album)
    {
        game.Tap("Show rewarded");
        game.RunFor(2f);
        album.Snap("rewarded");
        game.RunFor(3.5f);
        album.Snap("rewarded-earned");
        game.Tap("AdCard/Continue");

        // The interstitial button is tapped only once the SDK's countdown has reached zero.
        game.RunUntil(() => ZarvaneSdk.GetTimeBeforeNextInterstitial() == 0f);
        game.Tap("Show interstitial");
        game.RunFor(1f);
        album.Snap("interstitial");
        game.Tap("AdCard/Close");

        game.Tap("Show banner");
        game.Tap("Show MREC");
        game.RunFor(0.5f);
        album.Snap("banner-and-mrec");
        game.Tap("Hide MREC");
        game.Tap("Events");
        game.RunFor(0.5f);
        album.Snap("events-page");
    }

    private static void Console(Driver game, Album album)
    {
        ZarvaneDebuggerManager.Instance!.Open();
        game.Step();
        album.Snap("console");
        // The switches are copied to a list first, because a tap may change the scene that the
        // search runs through.
        foreach (var toggle in game.FindAll("SdkConsole/Switch").ToList())
            game.Tap(toggle);
        game.Scroll(Screen.Size / 2, -100);
        game.RunFor(1f);
        album.Snap("console-end-and-overlays");
    }

    /// <summary>
    /// Writes the configuration during the restart, then loads the scene again so that it is read.
    /// The entry names the running platform version, so it applies to this game, and the type picks
    /// the kind of window.
    /// </summary>
    private static void UpdateWindow(Driver game, Album album, string language, int type)
    {
        game.Environment = game.Environment with { Language = language };
        game.Restart(() => File.WriteAllText(game.PathOf(LocalRemoteConfig.FileName), $$"""
            {
              "store_update": { "version_code": 2 },
              "force_update_info": { "UpdateInfoAndroid": {
                "NewerVersionAvailable": "99.0.0", "StoreLink": "https://example.com/quarra",
                "AndroidVersionInfos": [{ "Version": "{{Platform.Version}}", "ForceUpdateType": {{type}} }] } }
            }
            """));
        Open(game);
        album.Snap($"update-{language}");
    }
}
