/*
 * Puts together a canvas with a status banner, a row of page buttons and two pages, one for ads
 * and one for events. The builders here create the buttons and labels and store them in the fields
 * of the page components, and Build then gives the pages and their buttons to an
 * AdTestSceneManager on the canvas. Components are attached with With before their Object is
 * placed in a parent. Just two buttons get their click handler here, the one for notifications and
 * the one that copies level events.
 */
using Zarvane.Engine.Ui;
using Zarvane.Sdk.AdTest;
using Zarvane.Sdk.Attribution;
using Zarvane.Sdk.Core;
using Zarvane.Sdk.Providers;
using Zarvane.Sdk.Windows;
using Zarvane.UiKit;

namespace Zarvane.Sdk.Content;

/// <summary>The screen on which a developer tries the SDK without a game. Its scene also needs the SDK's object.</summary>
public static class AdTestScreen
{
    /// <summary>
    /// Two half buttons side by side leave 32 of the wide width for the gap between them: 804 - 2 *
    /// 386.
    /// </summary>
    private static readonly Vector2 WideButton = new(804, 130);
    private static readonly Vector2 HalfButton = new(386, 130);

    public static SceneObject Build()
    {
        // Pages and page buttons are listed in the same order, ads first. A new page needs its
        // entry at the same place in both lists.
        var manager = new AdTestSceneManager
        {
            Pages = [AdsPage(), EventsPage()],
            _pageButtons = [PageButton("Ads"), PageButton("Events")],
        };
        return Kit.Canvas("AdTest").With(manager).Add(
            Kit.Backdrop(),
            Kit.Node("SafeArea").Stretch().With(new SafeAreaFitter()).Add(
            [
                StatusBanner(),
                Kit.Row(Sizes.Gap, manager._pageButtons.Select(button => button.Object)).At(Anchor.Top, 0, -200),
                .. manager.Pages.Select(page => page.Object),
            ]));
    }

    private static SceneObject StatusBanner()
    {
        // The component sits on its own background image, with the text as a child, so the
        // returned object carries the whole banner.
        var banner = new RemoteConfigTimeoutDisplayer
        {
            _bg = Kit.Image().Named("RemoteConfigStatus").Docked(Anchor.Top, 84),
            _txt = Kit.Label(TextStyle.Caption).Stretch(new Insets(24, 0)),
        };
        return banner._bg.With(banner).Add(banner._txt);
    }

    private static AdTestPageAds AdsPage()
    {
        // The page fills in what is left of the cooldown: a shade that draws back from a full gauge.
        var shade = Kit.Image().Named("Shade").Tinted(Palette.TrackOnCream).Stretch();
        (shade.FillMethod, shade.IsFillReversed) = (FillMethod.Horizontal, true);
        // The shade and the timer text are stretched, so they take their size from the amber box
        // that holds them in the rows below.
        var page = new AdTestPageAds
        {
            _showInterstitialButton = TextButton("Show interstitial", WideButton, ButtonStyle.Green),
            _showRewardedButton = TextButton("Show rewarded", WideButton, ButtonStyle.Green),
            _showBannerButton = TextButton("Show banner", HalfButton),
            _hideBannerButton = TextButton("Hide banner", HalfButton),
            _showMrecButton = TextButton("Show MREC", HalfButton),
            _hideMrecButton = TextButton("Hide MREC", HalfButton),
            _appReviewButton = TextButton("App review", HalfButton, ButtonStyle.Cream),
            _notifPermissionButton = TextButton("Notifications", HalfButton, ButtonStyle.Cream),
            _interCooldownImage = shade,
            _timerTxt = Kit.Label(TextStyle.Counter).Named("Cooldown").Stretch(),
        };

        // The click handler cannot await the request, so the task is handed to
        // LogExceptionIfFaulted, or a failure would go unnoticed.
        page._notifPermissionButton.onClick += () =>
            SdkProviders.Current.Notifications.RequestPermission().LogExceptionIfFaulted();
        // The rows run from top to bottom. The amber box with the shade and the timer stands right
        // above the interstitial button whose cooldown it shows.
        return Page("AdsPage", page,
            Kit.Row(Sizes.Gap, page._showMrecButton, page._hideMrecButton),
            Kit.Row(Sizes.Gap, page._showBannerButton, page._hideBannerButton),
            Kit.Rule(),
            Kit.Box(Surface.Amber.Top, Surface.Amber.Bottom).Sized(WideButton.X, 64).Add(shade, page._timerTxt),
            page._showInterstitialButton,
            page._showRewardedButton,
            Kit.Rule(),
            Kit.Row(Sizes.Gap, page._appReviewButton, page._notifPermissionButton));
    }

    private static AdTestPageGameEvent EventsPage()
    {
        var page = new AdTestPageGameEvent
        {
            _gameStart = TextButton("Game start", WideButton),
            _coinGained = TextButton("Coin gained", WideButton),
            sampleEventToken = "c01n5g",
        };
        // Two sample levels, 5 and 20, give the generator something to turn into JSON.
        var generator = new ZarvaneAdjustLevelEventGenerator
        {
            LevelEvents = new ZarvaneAdjustLevelEventContainer { LevelEvents = [new(5, "lvl005"), new(20, "lvl020")] },
        };

        // The generator is attached to the button that calls it, which gives it a place in the
        // scene.
        var copy = TextButton("Copy level events", WideButton, ButtonStyle.Cream).With(generator);
        copy.onClick += generator.GenerateJsonFromLevelEventsList;
        return Page("EventsPage", page, page._gameStart, page._coinGained, Kit.Rule(), copy);
    }

    private static T Page<T>(string name, T page, params SceneObject[] rows)
        where T : AdTestPage
    {
        // With puts the page component on the panel, so the caller can get back the component and
        // still reach the panel as page.Object, as Build does.
        Kit.Panel().Named(name).Anchored(Anchor.Top, 0, -300).Column(24, rows).With(page);
        return page;
    }

    private static Button PageButton(string text) => TextButton(text, HalfButton, ButtonStyle.Amber);

    /// <summary>
    /// The text is also the object's name, so two buttons with the same text would share a name.
    /// Without a style the button is violet.
    /// </summary>
    private static Button TextButton(string text, Vector2 size, ButtonStyle? style = null) =>
        Kit.Button(style ?? ButtonStyle.Violet).Named(text).Sized(size).Row(Kit.Label(text, TextStyle.Body));
}
