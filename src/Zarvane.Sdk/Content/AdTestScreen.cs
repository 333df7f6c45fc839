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
    private static readonly Vector2 WideButton = new(804, 130);
    private static readonly Vector2 HalfButton = new(386, 130);

    public static SceneObject Build()
    {
        var manager = new AdTestSceneManager
        {
            Pages = [AdsPage(), EventsPage()],
            pageButtons = [TextButton("Ads", HalfButton, ButtonStyle.Amber), TextButton("Events", HalfButton, ButtonStyle.Amber)],
        };
        return Kit.Canvas("AdTest").With(manager).Add(
            Kit.Backdrop(),
            Kit.Node("SafeArea").Stretch().With(new SafeAreaFitter()).Add(
            [
                StatusBanner(),
                Kit.Row(Sizes.Gap, manager.pageButtons.Select(button => button.Object)).At(Anchor.Top, 0, -200),
                .. manager.Pages.Select(page => page.Object),
            ]));
    }

    private static SceneObject StatusBanner()
    {
        var banner = new RemoteConfigTimeoutDisplayer
        {
            bg = Kit.Image().Named("RemoteConfigStatus").Docked(Anchor.Top, 84),
            txt = Kit.Label(TextStyle.Caption).Stretch(new Insets(24, 0)),
        };
        return banner.bg.With(banner).Add(banner.txt);
    }

    private static AdTestPageAds AdsPage()
    {
        // The page fills in what is left of the cooldown: a shade that draws back from a full gauge.
        var shade = Kit.Image().Named("Shade").Tinted(Palette.TrackOnCream).Stretch();
        (shade.FillMethod, shade.IsFillReversed) = (FillMethod.Horizontal, true);
        var page = new AdTestPageAds
        {
            showInterstitialButton = TextButton("Show interstitial", WideButton, ButtonStyle.Green),
            showRewardedButton = TextButton("Show rewarded", WideButton, ButtonStyle.Green),
            showBannerButton = TextButton("Show banner", HalfButton),
            hideBannerButton = TextButton("Hide banner", HalfButton),
            showMrecButton = TextButton("Show MREC", HalfButton),
            hideMrecButton = TextButton("Hide MREC", HalfButton),
            appReviewButton = TextButton("App review", HalfButton, ButtonStyle.Cream),
            interCooldownImage = shade,
            timerTxt = Kit.Label(TextStyle.Counter).Named("Cooldown").Stretch(),
        };

        var permission = TextButton("Notifications", HalfButton, ButtonStyle.Cream);
        permission.onClick += () => SdkProviders.Current.Notifications.RequestPermission().LogExceptionIfFaulted();
        return Page("AdsPage", page,
            Kit.Row(Sizes.Gap, page.showMrecButton, page.hideMrecButton),
            Kit.Row(Sizes.Gap, page.showBannerButton, page.hideBannerButton),
            Kit.Rule(),
            Kit.Box(Surface.Amber.Top, Surface.Amber.Bottom).Sized(WideButton.X, 64).Add(shade, page.timerTxt),
            page.showInterstitialButton,
            page.showRewardedButton,
            Kit.Rule(),
            Kit.Row(Sizes.Gap, page.appReviewButton, permission));
    }

    private static AdTestPageGameEvent EventsPage()
    {
        var page = new AdTestPageGameEvent
        {
            gameStart = TextButton("Game start", WideButton),
            coinGained = TextButton("Coin gained", WideButton),
            sampleEventToken = "c01n5g",
        };
        var generator = new ZarvaneAdjustLevelEventGenerator
        {
            LevelEvents = new ZarvaneAdjustLevelEventContainer { LevelEvents = [new(5, "lvl005"), new(20, "lvl020")] },
        };

        var copy = TextButton("Copy level events", WideButton, ButtonStyle.Cream).With(generator);
        copy.onClick += generator.GenerateJsonFromLevelEventsList;
        return Page("EventsPage", page, page.gameStart, page.coinGained, Kit.Rule(), copy);
    }

    private static T Page<T>(string name, T page, params SceneObject[] rows)
        where T : AdTestPage
    {
        Kit.Panel().Named(name).Anchored(Anchor.Top, 0, -300).Column(24, rows).With(page);
        return page;
    }

    private static Button TextButton(string text, Vector2 size, ButtonStyle? style = null) =>
        Kit.Button(style ?? ButtonStyle.Violet).Named(text).Sized(size).Row(Kit.Label(text, TextStyle.Body));
}
