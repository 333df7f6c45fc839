/*
 * Shows either the forced or the optional form of the update request. Setup translates the labels,
 * switches the scene objects to the right form and connects the buttons; the opening and closing
 * steps inherited from WindowImpl are extended to switch the background too.
 */
using Zarvane.Engine.Ui;
using Zarvane.Sdk.Windows;

namespace Zarvane.Sdk.Updates;

/// <summary>Asks the player to update. A forced one has no way out but the store.</summary>
public sealed class ZarvaneUpdateInfoWindow : WindowImpl
{
    public required SceneObject _updatePanel;
    public required SceneObject _bg;
    public required SceneObject _forceUpdateMessage;
    public required SceneObject _optionalUpdateMessage;
    public required Button _gotoStoreButtonOptionnal;
    public required Button _gotoStoreButtonForce;
    public required Button _laterButton;
    public required UpdateWindowLocalizator _localizator;

    /// <summary>
    /// Call once for each instance: every call adds click handlers on top of the earlier ones. It
    /// does not open the window.
    /// </summary>
    public void Setup(AppVersionInfo updateInfo, string storeLink)
    {
        _localizator.LocalizeWindow();
        if (updateInfo.ForceUpdateType is ForceUpdateType.ForceUpdate or ForceUpdateType.OptionalUpdate)
            Arrange(isForced: updateInfo.ForceUpdateType == ForceUpdateType.ForceUpdate);

        _laterButton.onClick += Close;
        _gotoStoreButtonOptionnal.onClick += OpenStore;
        _gotoStoreButtonForce.onClick += OpenStore;

        // Opening the store leaves the window up, so a forced request still covers the game when
        // the player comes back.
        void OpenStore()
        {
            if (!Platform.OpenLink(storeLink))
                Log.Warning($"ForceUpdate The store link is not a web address: {storeLink}");
        }
    }

    protected override void OpenInternal(bool isInteractable)
    {
        // The base step raises the status event, so listeners run before the background is
        // switched on; closing follows the same order.
        WindowOpened(isInteractable);
        _bg.SetActive(true);
    }

    protected override void CloseInternal()
    {
        WindowClosed();
        _bg.SetActive(false);
    }

    /// <summary>
    /// The two forms are exact complements: each message and store button shows in one form only,
    /// and the later button, the one wired to Close, is hidden when forced.
    /// </summary>
    private void Arrange(bool isForced)
    {
        _bg.SetActive(true);
        _updatePanel.SetActive(true);
        _forceUpdateMessage.SetActive(isForced);
        _gotoStoreButtonForce.Object.SetActive(isForced);
        _optionalUpdateMessage.SetActive(!isForced);
        _gotoStoreButtonOptionnal.Object.SetActive(!isForced);
        _laterButton.Object.SetActive(!isForced);
    }
}
