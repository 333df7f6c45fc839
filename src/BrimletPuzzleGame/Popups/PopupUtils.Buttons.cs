using BrimletPuzzleGame.Core;
using BrimletPuzzleGame.Events;
using BrimletPuzzleGame.Screens;
using Zarvane.Engine.Rendering.Sprites;
using Zarvane.Engine.Ui;
using Zarvane.Sdk.Providers;

namespace BrimletPuzzleGame.Popups;

// What the popups' buttons do.
public sealed partial class PopupUtils
{
    private const string ShareSubject = "Play Brimlet Game on your phone";
    private const string ShareText = "Download Brimlet Game from this link: \n";

    /// <summary>What a video watched from the free-coins popup pays.</summary>
    public const int VideoCoins = 50;

    /// <summary>What a video watched from the level-complete popup pays.</summary>
    public const int LevelCompleteVideoCoins = 30;

    /// <summary>On, then off.</summary>
    public required Sprite[] _soundEnableAndDisableSprites;

    public required Sprite[] _musicEnableAndDisableSprites;
    public required Image _soundButton;
    public required Image _musicButton;

    /// <summary>Say whether each is on. Their tiles take the taps.</summary>
    public required Toggle _soundSwitch;

    public required Toggle _musicSwitch;

    private readonly RewardedVideo _video = new();

    /// <summary>From the tap that asks for a video until the video has closed; meanwhile it covers the screens.</summary>
    public bool IsPlayingVideo => _video.IsPlaying;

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

    /// <summary>A desktop has no share sheet, so the invitation goes to the clipboard, with the store's address if there is one.</summary>
    public void OnClickShareApp()
    {
        var address = GameSettings.Instance.AppPage;
        Platform.Clipboard = address != "" ? $"{ShareSubject}\n{ShareText}{address}" : ShareSubject;
        ShowMessagePopup(ToasterState.Copied);
    }

    /// <summary>The game's page in the store, or else the store's rating dialog, which a build without a store only logs.</summary>
    public void OnClickRateThisApp()
    {
        if (GameSettings.Instance.AppPage != "")
        {
            OpenPage(GameSettings.Instance.AppPage, ToasterState.Rated);
            return;
        }

        AskForRating().Forget();
        ShowMessagePopup(ToasterState.Rated);

        static async Task AskForRating()
        {
            var review = SdkProviders.Current.Review;
            try
            {
                await review.LaunchReviewFlow(await review.RequestReviewFlow());
            }
            catch (ProviderException exception)
            {
                Log.Warning($"The store gave no rating dialog: {exception.Code}");
            }
        }
    }

    /// <summary>The developer's page in the store, or what this build holds besides this game.</summary>
    public void OnClickMoreApp() => OpenPage(GameSettings.Instance.DeveloperPage, ToasterState.MoreGames);

    /// <summary>The privacy page, or what the game keeps and that all of it stays on this computer.</summary>
    public void OnClickPrivacy() => OpenPage(GameSettings.Instance.privacypolicy, ToasterState.Privacy);

    /// <summary>From the free-coins popup, which closes once the coins are paid.</summary>
    public void GetCoinsAndShowAds(int coin) => PlayVideo(coin, "FreeCoins", () =>
    {
        // The back key may have closed it while the video played.
        if (GameManager.TopScreen == ScreenState.FreeCoinsPanel)
            GameManager.BackEvent();
    });

    /// <summary>From the level-complete popup, once a level.</summary>
    public void GetCoinsAndShowAdsFromLevelComplete(int coin) =>
        PlayVideo(coin, "LevelComplete", () => FreeCoinsButton.Object.SetActive(false));

    private void PlayVideo(int coin, string placement, Action afterPaying)
    {
        AudioManager.PlayTouch();
        if (!IsInternetConnection())
        {
            ShowMessagePopup(ToasterState.InternetError);
            return;
        }

        _video.Play(
            placement,
            onWatched: () =>
            {
                GameManager.GoldCoin += coin;
                afterPaying();
            },
            onFailed: () => ShowMessagePopup(ToasterState.NoVideo));
    }

    private void OpenPage(string address, ToasterState withoutPage)
    {
        if (address == "")
            ShowMessagePopup(withoutPage);
        else if (!Platform.OpenLink(address))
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
