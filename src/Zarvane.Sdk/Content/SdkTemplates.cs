using Zarvane.Engine.Text;
using Zarvane.Engine.Ui;
using Zarvane.Sdk.Analytics;
using Zarvane.Sdk.Core;
using Zarvane.Sdk.RemoteConfig;
using Zarvane.Sdk.Updates;
using Zarvane.Sdk.Windows;
using Zarvane.UiKit;

namespace Zarvane.Sdk.Content;

public static class SdkTemplates
{
    /// <summary>The SDK's object with all that belongs to it. The console is there only when the settings ask for it.</summary>
    public static ZarvaneSdk Sdk(ZarvaneSdkData data, ZarvaneSdkRemoteConfigDefault defaults, string company, string bundleId)
    {
        var sdk = new ZarvaneSdk
        {
            ZarvaneSdkData = data,
            ZarvaneSdkRemoteConfigDefault = [defaults],
            forceUpdateInfoWindowPrefab = UpdateWindow,
            debugger = data.SHOW_ZARVANE_DEBUGGER ? ConsoleTemplates.Console() : null,
            companyName = company,
            bundleIdentifier = bundleId,
        };

        var root = new SceneObject("ZarvaneSdk").With(sdk, new ZarvaneCrashlytics(), new ZarvaneFirebaseRemoteConfig());
        if (sdk.debugger is not null)
            root.Add(sdk.debugger.Object, ConsoleTemplates.DebugInfo());
        return sdk;
    }

    private static ZarvaneUpdateInfoWindow UpdateWindow()
    {
        var popup = Kit.Popup();
        var texts = new UpdateWindowLocalizator
        {
            localizationFile = Assets.ReadText("sdk/update-window.tsv"),
            tittleText = popup.Label,
            forceUpdateMessage = Message("ForcedMessage"),
            optionalUpdateMessage = Message("OptionalMessage"),
            gotoStoreButtonForceText = Kit.Label(TextStyle.Title),
            gotoStoreButtonOptionnalText = Kit.Label(TextStyle.Title),
            laterButtonText = Kit.Label(TextStyle.Heading),
        };
        var window = new ZarvaneUpdateInfoWindow
        {
            updateCanvasScalerModeWithResolution = true,
            localizator = texts,
            bg = Kit.Dimmer(),
            updatePanel = popup,
            forceUpdateMessage = texts.forceUpdateMessage,
            optionalUpdateMessage = texts.optionalUpdateMessage,
            gotoStoreButtonForce = StoreButton("UpdateNow", texts.gotoStoreButtonForceText),
            gotoStoreButtonOptionnal = StoreButton("Update", texts.gotoStoreButtonOptionnalText),
            laterButton = Kit.Button(ButtonStyle.Cream).Named("Later").Row(texts.laterButtonText),
        };

        popup.Column(
            Kit.Well().Sized(760, 340).Add(Kit.Icon(Icons.Gift, 240), Kit.Sparkles()),
            window.forceUpdateMessage,
            window.optionalUpdateMessage,
            window.gotoStoreButtonForce,
            window.gotoStoreButtonOptionnal,
            window.laterButton);

        var content = Kit.Node("Content").Add(popup);
        Overlays.Create("UpdateWindow", Overlays.Order.UpdateWindow)
            .With(new CanvasGroup(), new CanvasScaler { content = content.Rect }, window, texts)
            .Add(window.bg, content);
        return window;
    }

    private static Label Message(string name) => Kit.Label(TextStyle.Body.OnCream).Named(name).Wrapped();

    private static Button StoreButton(string name, Label label) =>
        Kit.Button(ButtonStyle.Green).Named(name).Sized(Sizes.ActionButton).Row(label);
}
