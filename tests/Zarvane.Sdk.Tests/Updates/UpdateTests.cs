/*
 * Checks when the update window opens, how it can be left and which language it uses. Remote
 * builds the configuration that offers a newer version, and Start or Relaunch makes the SDK
 * evaluate it. The date and version of the last offer are saved between runs, so the tests that
 * relaunch depend on the order of their steps.
 */
using Zarvane.Sdk.Local;
using Zarvane.Sdk.Saving;
using Zarvane.Sdk.Updates;
using static Zarvane.Sdk.Tests.SdkGame;

namespace Zarvane.Sdk.Tests.Updates;

public sealed class UpdateTests
{
    /// <summary>
    /// Components compare as numbers, so 10 is above 9, and a missing one counts as zero.
    /// </summary>
    [Theory]
    [InlineData("1.10.0", "2.0.0", -1)]
    [InlineData("1.10.0", "1.9.9", 1)]
    [InlineData("1.2", "1.2.0", 0)]
    public void Versions_compare_component_by_component(string left, string right, int order) =>
        Assert.Equal(order, AppVersion.Compare(left, right));

    [Fact]
    public void An_optional_update_comes_back_after_its_interval_or_for_another_version()
    {
        using var culture = new CultureScope("fr-FR");
        using var game = new SdkGame().Start(Remote(type: 2, "91.3.0"));
        // Opens the SDK's own save file to see what it noted when the window appeared.
        var store = new DataManagerImpl("zar_vane_sdk_saved_data");
        Assert.Equal(9130, store.GetInt("last_update_asked_version"));
        Assert.Equal("03/06/2030 12:00:00", store.GetString("last_update_popup_date"));
        game.Tap("Later");
        Assert.True(game.CanTap("Show rewarded"));

        // The calls share one game and their days add up. One day is less than the interval of 3;
        // three more make it 4, so the window returns. The last call comes only a day later, but
        // offers another version.
        Assert.Equal([false, true, true], [OpensAfter(1, "91.3.0"), OpensAfter(3, "91.3.0"), OpensAfter(1, "91.4.0")]);

        bool OpensAfter(int days, string newer)
        {
            game.Relaunch(TimeSpan.FromDays(days), Remote(type: 2, newer));
            return game.CanTap("Later");
        }
    }

    [Theory]
    [InlineData("https://example.com/store", 1)]
    [InlineData("file:///bin/sh", 0)]
    public void A_forced_update_cannot_be_left_and_opens_web_addresses_only(string link, int nOpened)
    {
        using var game = new SdkGame().Start(Remote(type: 1, "91.3.0", link));
        // No text is passed, so the same forced update is fetched again and its window must return
        // at once.
        game.Relaunch();

        game.Tap("UpdateNow");

        Assert.Equal(nOpened, ((HeadlessHost)game.Engine.Host).OpenedLinks.Count);
        Assert.Equal((true, false, false), (game.CanTap("UpdateNow"), game.IsShown("Later"), game.CanTap("Show rewarded")));
    }

    [Theory]
    [InlineData("fr", "Plus tard")]
    [InlineData("es", "Más tarde")]
    [InlineData("de", "Later")]
    [InlineData("", "Later")]
    public void The_window_speaks_the_system_s_language_or_else_English(string language, string later)
    {
        using var game = new SdkGame();
        // Takes effect with the relaunch below, which starts a new run.
        game.Environment = game.Environment with { Language = language };

        game.Relaunch(remote: Remote(type: 2, "91.3.0"));

        Assert.Equal(later, game.TextOf("Later"));
    }

    /// <summary>
    /// In turn: a type that asks for nothing, an unknown type, a version that is not newer, a text
    /// that is no version, and a store that fails to answer.
    /// </summary>
    [Theory]
    [InlineData(0, "91.3.0", false)]
    [InlineData(7, "91.3.0", false)]
    [InlineData(1, "0.99.99", false)]
    [InlineData(1, "soon", false)]
    [InlineData(1, "91.3.0", true)]
    public void No_window_opens_without_a_newer_version_that_the_store_confirms(int type, string newer, bool storeFails)
    {
        using var game = new SdkGame();
        Outside.AppUpdates = new LocalAppUpdateManager { Reply = new Reply(Fails: storeFails) };

        game.Start(Remote(type, newer));

        // Proves that the check did begin, so a missing window is its decision and not a check
        // that never ran.
        Assert.Equal(1, game.TimesLogged("CheckerUpdateAndroid object created"));
        Assert.False(game.IsShown("UpdateWindow"));
    }

    /// <summary>
    /// The entry for 0.1 forces an update, so picking it in place of the running version's entry
    /// would open a window where the type is 0.
    /// </summary>
    private static string Remote(int type, string newer, string link = "https://example.com/store") => $$"""
        {
          "store_update": { "version_code": 2 },
          "force_update_info": { "UpdateInfoAndroid": {
            "NewerVersionAvailable": "{{newer}}", "StoreLink": "{{link}}", "OptionnalUpdateRepeatDayInterval": 3,
            "AndroidVersionInfos": [
              { "Version": "0.1", "ForceUpdateType": 1 }, { "Version": "{{Platform.Version}}", "ForceUpdateType": {{type}} }] } }
        }
        """;
}
