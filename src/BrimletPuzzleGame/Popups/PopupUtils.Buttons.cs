using BrimletPuzzleGame.Core;
using BrimletPuzzleGame.Events;
using BrimletPuzzleGame.Screens;
using Zarvane.Engine.Rendering.Sprites;
using Zarvane.Engine.Ui;

namespace BrimletPuzzleGame.Popups;

// What the popups' buttons do.
public sealed partial class PopupUtils
{
    private const string ShareSubject = "Play Brimlet Game on your phone";
    private const string ShareText = "Download Brimlet Game from this link: \n";

    /// <summary>On, then off.</summary>
    public required Sprite[] _soundEnableAndDisableSprites;

    public required Sprite[] _musicEnableAndDisableSprites;
    public required Image _soundButton;
    public required Image _musicButton;

    /// <summary>Say whether each is on. Their tiles take the taps.</summary>
    public required Toggle _soundSwitch;

    public required Toggle _musicSwitch;

    public static bool IsInternetConnection() => Platform.IsNetworkReachable;

    public static void OnClickSound()
    {
        GameManager.IsSoundEnable = !GameManager.IsSoundEnable;
        AudioManager.PlayTouch();
    }

    public static void OnClickMusic()
    {
        GameManager.IsMusicEnable = !GameManager.IsMusicEnable;
        AudioManager.PlayTouch();
    }

    public static void QuitApp() => Platform.Quit();

    public static void NextLevelButtonAction()
    {
        AudioManager.PlayTouch();
        EventManager.CreateNewLevelForJson.Raise();
        EventManager.UpdateLevelText.Raise();
    }

    public void OnClickCollection()
    {
        AudioManager.PlayTouch();
        Hide();
        SharedUIManager.CollectionPanel.Show();
        EventManager.OnLoadCollectionView.Raise();

        // The lit tab takes no taps, so it must not be that of the screen which is now covered.
        if (!GameManager.IsLevelScreen)
            GameManager.Instance.navigation.OnNavigationItemClick((int)NavigateState.Collection);
    }

    /// <summary>A desktop has no share sheet, so the invitation goes to the clipboard.</summary>
    public void OnClickShareApp()
    {
        var address = GameSettings.Instance.AppPage;
        if (address != "")
            Platform.Clipboard = $"{ShareSubject}\n{ShareText}{address}";
        ShowMessagePopup(address != "" ? ToasterState.Copied : ToasterState.Unavailable);
    }

    public void OnClickRateThisApp() => OpenPage(GameSettings.Instance.AppPage);

    public void OnClickMoreApp() => OpenPage(GameSettings.Instance.DeveloperPage);

    public void OnClickPrivacy() => OpenPage(GameSettings.Instance.privacypolicy);

    /// <summary>This game has no ads to show, so it grants nothing.</summary>
    public void GetCoinsAndShowAds()
    {
        GetCoinsAndShowAdsFromLevelComplete();
        if (IsInternetConnection())
            GameManager.BackEvent();
    }

    /// <inheritdoc cref="GetCoinsAndShowAds"/>
    public void GetCoinsAndShowAdsFromLevelComplete()
    {
        AudioManager.PlayTouch();
        if (!IsInternetConnection())
            ShowMessagePopup(ToasterState.InternetError);
    }

    private void OpenPage(string address)
    {
        if (!Platform.OpenLink(address))
            ShowMessagePopup(ToasterState.Unavailable);
    }

    private void ChangeSoundSetting() => Show(GameManager.IsSoundEnable, _soundButton, _soundEnableAndDisableSprites, _soundSwitch);

    private void ChangeMusicSetting() => Show(GameManager.IsMusicEnable, _musicButton, _musicEnableAndDisableSprites, _musicSwitch);

    private static void Show(bool isOn, Image icon, Sprite[] onAndOff, Toggle state)
    {
        icon.Sprite = onAndOff[isOn ? 0 : 1];
        state.SetSilently(isOn);
    }
}
