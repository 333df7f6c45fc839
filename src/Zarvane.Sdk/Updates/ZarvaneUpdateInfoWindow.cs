using Zarvane.Engine.Ui;
using Zarvane.Sdk.Windows;

namespace Zarvane.Sdk.Updates;

/// <summary>Asks the player to update. A forced one has no way out but the store.</summary>
public sealed class ZarvaneUpdateInfoWindow : WindowImpl
{
    public required SceneObject updatePanel;
    public required SceneObject bg;
    public required SceneObject forceUpdateMessage;
    public required SceneObject optionalUpdateMessage;
    public required Button gotoStoreButtonOptionnal;
    public required Button gotoStoreButtonForce;
    public required Button laterButton;
    public required UpdateWindowLocalizator localizator;

    public void Setup(AppVersionInfo updateInfo, string storeLink)
    {
        localizator.LocalizeWindow();
        if (updateInfo.ForceUpdateType is ForceUpdateType.ForceUpdate or ForceUpdateType.OptionalUpdate)
            Arrange(isForced: updateInfo.ForceUpdateType == ForceUpdateType.ForceUpdate);

        laterButton.onClick += Close;
        gotoStoreButtonOptionnal.onClick += OpenStore;
        gotoStoreButtonForce.onClick += OpenStore;

        void OpenStore()
        {
            if (!Platform.OpenLink(storeLink))
                Log.Warning($"ForceUpdate The store link is not a web address: {storeLink}");
        }
    }

    protected override void OpenInternal(bool isInteractable)
    {
        WindowOpened(isInteractable);
        bg.SetActive(true);
    }

    protected override void CloseInternal()
    {
        WindowClosed();
        bg.SetActive(false);
    }

    private void Arrange(bool isForced)
    {
        bg.SetActive(true);
        updatePanel.SetActive(true);
        forceUpdateMessage.SetActive(isForced);
        gotoStoreButtonForce.Object.SetActive(isForced);
        optionalUpdateMessage.SetActive(!isForced);
        gotoStoreButtonOptionnal.Object.SetActive(!isForced);
        laterButton.Object.SetActive(!isForced);
    }
}
