/*
 * Keeps the top bar in step with the top of the screen stack and passes its taps on to the popups
 * or the game's back handling. Three events drive it: loading a level shows the buttons and coins,
 * completing one hides them and greys the title, and the icon event sets each part from the top
 * screen's name.
 */
using BrimletPuzzleGame.Core;
using BrimletPuzzleGame.Events;
using BrimletPuzzleGame.Popups;
using Zarvane.Engine.Text;

namespace BrimletPuzzleGame.Screens;

/// <summary>The top bar, which suits itself to the screen on top of the stack.</summary>
public sealed class MenuPanel : EventListener
{
    private static readonly Color Greyed = Color.Hex(0x938989);

    public required SceneObject Setting;
    public required SceneObject Back;
    public required SceneObject LevelText;
    public required SceneObject CoinBar;

    /// <summary>
    /// Looked up anew on each use, inactive children included, because the text or colour may be
    /// set while the title is switched off.
    /// </summary>
    private Label Title => LevelText.FindInChildren<Label>(includeInactive: true)!;

    public static void OnSetting()
    {
        if (GameManager.Instance.IsLevelWon)
            return;

        AudioManager.PlayTouch();
        if (SharedUIManager.CollectionPanel.Showing)
            SharedUIManager.CollectionPanel.Hide();
        SharedUIManager.PopupUtils.Show(PopupIndex.Settings);
    }

    /// <summary>The coin counter's button.</summary>
    public static void OnFreeCoins()
    {
        if (GameManager.Instance.IsLevelWon || GameManager.TopScreen == ScreenState.FreeCoinsPanel)
            return;

        AudioManager.PlayTouch();
        SharedUIManager.PopupUtils.Show(PopupIndex.FreeCoins);
    }

    public static void OnBack()
    {
        AudioManager.PlayTouch();
        GameManager.BackEvent();
    }

    public static void OnBackGroundClick() => GameManager.BackEvent();

    public void ShowTopBar() => SetShown(true, Color.White);

    public void HideTopBar() => SetShown(false, Greyed);

    public void TopMenuIconActivation()
    {
        var top = GameManager.TopScreen;
        CoinBar.SetActive(top != ScreenState.SuccessErrorPanel);
        LevelText.SetActive(top is ScreenState.MapPanel or ScreenState.LevelScene);
        // With no top screen the coins are already on and the title off; the settings and back
        // buttons keep their last state.
        if (top is null)
            return;

        Setting.SetActive(top is not (ScreenState.SuccessErrorPanel or ScreenState.SettingPanel or ScreenState.FreeCoinsPanel));
        Back.SetActive(top != ScreenState.HomePanel);
        // Must follow the switches above: with the level-complete popup open over the level,
        // HideTopBar turns the buttons and coins off again.
        if (top == ScreenState.MapPanel)
            Title.Text = Texts.Of("LevelMap").Get();
        else if (top == ScreenState.LevelScene && SharedUIManager.PopupUtils.IsOpen(PopupIndex.LevelComplete))
            HideTopBar();
    }

    protected override void Subscribe()
    {
        On(EventManager.LoadNextLevel, ShowTopBar);
        On(EventManager.LevelCompleted, HideTopBar);
        On(EventManager.TopMenuIconActivation, TopMenuIconActivation);
    }

    private void SetShown(bool isShown, Color titleColor)
    {
        Setting.SetActive(isShown);
        Back.SetActive(isShown);
        CoinBar.SetActive(isShown);
        Title.Color = titleColor;
    }
}
