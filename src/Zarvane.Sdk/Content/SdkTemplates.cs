using Zarvane.Engine.Ui;
using Zarvane.Sdk.Analytics;
using Zarvane.Sdk.Core;
using Zarvane.Sdk.RemoteConfig;
using Zarvane.Sdk.Updates;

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
            companyName = company,
            bundleIdentifier = bundleId,
        };
        new SceneObject("ZarvaneSdk").With(sdk, new ZarvaneCrashlytics(), new ZarvaneFirebaseRemoteConfig());
        return sdk;
    }

    private static ZarvaneUpdateInfoWindow UpdateWindow()
    {
        var texts = new UpdateWindowLocalizator
        {
            localizationFile = Assets.ReadText("sdk/update-window.tsv"),
            tittleText = Pieces.Text("Title", 300),
            forceUpdateMessage = Pieces.Text("ForcedMessage", 100),
            optionalUpdateMessage = Pieces.Text("OptionalMessage", 100),
            gotoStoreButtonForceText = Pieces.Text("Label", 0),
            gotoStoreButtonOptionnalText = Pieces.Text("Label", 0),
            laterButtonText = Pieces.Text("Label", 0),
        };
        var window = new ZarvaneUpdateInfoWindow
        {
            localizator = texts,
            bg = Pieces.Stretched("Dimmer").With(new Image { Color = Color.Black, IsHitTarget = true }),
            updatePanel = Pieces.Stretched("Panel"),
            forceUpdateMessage = texts.forceUpdateMessage.Object,
            optionalUpdateMessage = texts.optionalUpdateMessage.Object,
            gotoStoreButtonForce = Pieces.Press("UpdateNow", -100, texts.gotoStoreButtonForceText),
            gotoStoreButtonOptionnal = Pieces.Press("Update", -100, texts.gotoStoreButtonOptionnalText),
            laterButton = Pieces.Press("Later", -300, texts.laterButtonText),
        };
        Pieces.Overlay("UpdateWindow", OverlayOrder.UpdateWindow).With(new CanvasGroup(), window, texts).Add(
            window.bg,
            window.updatePanel.Add(texts.tittleText.Object, window.forceUpdateMessage, window.optionalUpdateMessage,
                window.gotoStoreButtonForce.Object, window.gotoStoreButtonOptionnal.Object, window.laterButton.Object));
        return window;
    }
}
