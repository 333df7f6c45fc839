/*
 * Assembles the SDK's scene object and the window that asks the player to update. Sdk fills a
 * ZarvaneSdk from the settings and attaches the crash and remote-configuration components that
 * start-up later looks up in the scene. The update window is handed over as a factory, so none of
 * it is built until the SDK calls for it.
 */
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
        // With SHOW_ZARVANE_DEBUGGER off, debugger stays null. Start-up tests the same setting
        // before it opens the console, so the two must agree.
        var sdk = new ZarvaneSdk
        {
            ZarvaneSdkData = data,
            ZarvaneSdkRemoteConfigDefault = [defaults],
            forceUpdateInfoWindowPrefab = UpdateWindow,
            debugger = data.SHOW_ZARVANE_DEBUGGER ? ConsoleTemplates.Console() : null,
            companyName = company,
            bundleIdentifier = bundleId,
        };

        // ZarvaneSdk finds the other two with Stage.Find during start-up and throws when the
        // remote configuration is missing, so they have to be in the scene before the mediation
        // reports.
        var root = new SceneObject("ZarvaneSdk").With(sdk, new ZarvaneCrashlytics(), new ZarvaneFirebaseRemoteConfig());
        // The debug overlay comes along with the console and has no setting of its own.
        if (sdk.debugger is not null)
            root.Add(sdk.debugger.Object, ConsoleTemplates.DebugInfo());
        return sdk;
    }

    private static ZarvaneUpdateInfoWindow UpdateWindow()
    {
        var popup = Kit.Popup();
        // Built before the window because both work on the same labels: this one holds them for
        // their texts, the window places them as messages and inside its buttons.
        var texts = new UpdateWindowLocalizator
        {
            _localizationFile = Assets.ReadText("sdk/update-window.tsv"),
            _tittleText = popup.Label,
            _forceUpdateMessage = Message("ForcedMessage"),
            _optionalUpdateMessage = Message("OptionalMessage"),
            _gotoStoreButtonForceText = Kit.Label(TextStyle.Title),
            _gotoStoreButtonOptionnalText = Kit.Label(TextStyle.Title),
            _laterButtonText = Kit.Label(TextStyle.Heading),
        };
        // The forced and the optional variant have their own message and store button, and the
        // later button is shared by neither builder call: it takes its label straight from the
        // localizator.
        var window = new ZarvaneUpdateInfoWindow
        {
            _updateCanvasScalerModeWithResolution = true,
            _localizator = texts,
            _bg = Kit.Dimmer(),
            _updatePanel = popup,
            _forceUpdateMessage = texts._forceUpdateMessage,
            _optionalUpdateMessage = texts._optionalUpdateMessage,
            _gotoStoreButtonForce = StoreButton("UpdateNow", texts._gotoStoreButtonForceText),
            _gotoStoreButtonOptionnal = StoreButton("Update", texts._gotoStoreButtonOptionnalText),
            _laterButton = Kit.Button(ButtonStyle.Cream).Named("Later").Row(texts._laterButtonText),
        };

        // The column holds the forced and the optional variant together, and nothing here chooses
        // between them.
        popup.Column(
            Kit.Well().Sized(760, 340).Add(Kit.Icon(Icons.Gift, 240), Kit.Sparkles()),
            window._forceUpdateMessage,
            window._optionalUpdateMessage,
            window._gotoStoreButtonForce,
            window._gotoStoreButtonOptionnal,
            window._laterButton);

        // The scaler gets the rectangle of Content, which holds the popup alone. The dimmer stays
        // beside it on the canvas, so scaling the content leaves the dimmer as it is.
        var content = Kit.Node("Content").Add(popup);
        Overlays.Create("UpdateWindow", Overlays.Order.UpdateWindow)
            .With(new CanvasGroup(), new CanvasScaler { content = content.Rect }, window, texts)
            .Add(window._bg, content);
        return window;
    }

    private static Label Message(string name) => Kit.Label(TextStyle.Body.OnCream).Named(name).Wrapped();

    private static Button StoreButton(string name, Label label) =>
        Kit.Button(ButtonStyle.Green).Named(name).Sized(Sizes.ActionButton).Row(label);
}
