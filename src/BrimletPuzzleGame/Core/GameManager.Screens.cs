/*
 * Keeps the open screens as a stack and switches the game between its menus and the level.
 * AddRecentlyScreen pushes a screen, RemoveRecentlyScreen closes the top and reopens the one
 * below, and CloseTopScreen and Reopen choose the call that fits the kind of screen. The level is
 * an entry without an object, so LoadScreen, which the IsLevelScreen setter runs after storing the
 * flag, shows or hides the menus around it. The stack lies in the engine's state, and
 * TopMenuIconActivation is raised after it changes.
 */
using System.Globalization;
using BrimletPuzzleGame.Collection;
using BrimletPuzzleGame.Events;
using BrimletPuzzleGame.Popups;
using BrimletPuzzleGame.Screens;
using Zarvane.Engine.Input;
using Zarvane.Engine.Rendering.Sprites;
using Zarvane.Engine.Text;
using Zarvane.Engine.Ui;

namespace BrimletPuzzleGame.Core;

// The stack of open screens, and the switch between the menus and the level.
public sealed partial class GameManager
{
    public required Label goldCoin;
    public required NavigationBar navigation;
    public required SceneObject levelUI;
    public required Image menuBackground;
    public required SpriteRenderer levelBackground;
    public required IReadOnlyList<SuccessError> SuccessError;

    private Vector3 _originalPopUpPosition;

    /// <summary>Bottom first.</summary>
    public static List<RecentlyAddedScreen> RecentScreen => Shared.Screens;

    public static string? TopScreen => RecentScreen.LastOrDefault()?.name;

    /// <summary>Where the collection's card rests while it is shown.</summary>
    public static Vector3 OriginalPopUpPosition => Instance._originalPopUpPosition;

    /// <summary>Puts a screen on top. The home screen starts a fresh stack.</summary>
    public static void AddRecentlyScreen(string name, SceneObject? gameObject)
    {
        // An open screen moves to the top instead of being listed twice: adding the map to home,
        // map, collection gives home, collection, map. Adding home to that same stack leaves home
        // alone.
        if (RecentScreen.RemoveAll(screen => screen.name == name) > 0 && name == ScreenState.HomePanel)
            RecentScreen.Clear();
        RecentScreen.Add(new RecentlyAddedScreen(name, gameObject));
        EventManager.TopMenuIconActivation.Raise();
    }

    public static void BackEvent() => RemoveRecentlyScreen(ShowHidable.None);

    /// <summary>Closes the top screen and reopens the one below; at home it asks whether to quit.</summary>
    /// <param name="showIndex">A popup to show once a closing popup is gone.</param>
    public static void RemoveRecentlyScreen(int showIndex)
    {
        // The level is left only when it lies on top; a popup over it is closed like other
        // screens.
        if (RecentScreen is [.., var under, { name: ScreenState.LevelScene }])
        {
            LeaveLevel(under);
            return;
        }

        if (RecentScreen is [.., var below, _])
        {
            CloseTopScreen(showIndex);
            Reopen(below);
        }
        else if (TopScreen == ScreenState.HomePanel)
        {
            SharedUIManager.PopupUtils.Show(PopupIndex.AppQuit);
        }

        EventManager.TopMenuIconActivation.Raise();
    }

    public static void LoadScreen()
    {
        var (game, isLevel) = (Instance, IsLevelScreen);
        gameState = isLevel ? GameState.Play : GameState.Pause;
        // A run that starts in the level has an empty stack, so home is put beneath it for the
        // back key to return to.
        if (isLevel && RecentScreen.Count == 0)
            AddRecentlyScreen(ScreenState.HomePanel, SharedUIManager.HomePanel.Object);
        // When the level is entered, the top is still the menu screen it was entered from. This
        // must come before the level's own entry is pushed, which has no object, or that menu
        // screen would stay visible.
        RecentScreen.LastOrDefault()?.gameObject?.SetActive(!isLevel);

        game.ShowLevelButtons();
        game.navigation.Object.SetActive(!isLevel);
        (game.menuBackground.Enabled, game.levelBackground.Enabled) = (!isLevel, isLevel);

        if (isLevel)
            AddRecentlyScreen(ScreenState.LevelScene, null);
        else
            EventManager.BackToHomeScreen.Raise();
        EventManager.UpdateLevelText.Raise();
    }

    /// <summary>The first two levels cannot be lost, and have no buttons.</summary>
    public void ShowLevelButtons() => levelUI.SetActive(IsLevelScreen && LevelIndex > 1);

    /// <summary>
    /// Both backgrounds get the picture, so LoadScreen only has to choose which one is enabled.
    /// </summary>
    public void SetTheme() => menuBackground.Sprite = levelBackground.Sprite = Pictures.Background(BackgroundName);

    public void SetCoinText() => goldCoin.Text = GoldCoin.ToString(CultureInfo.InvariantCulture);

    protected override void OnStart()
    {
        var collection = SharedUIManager.CollectionPanel;
        var card = ShowHidable.AnimatedPartOf(collection.Object);
        // The position is read before the card is moved away, because OriginalPopUpPosition must
        // give its resting place and not the slid-out one.
        _originalPopUpPosition = card.LocalPosition;
        card.LocalPosition = collection.SlidOutPosition;

        EventManager.ChangeGoldCoin.Raise();
        ChangeBackground.ShowSaved();
        LoadScreen();
    }

    protected override void OnUpdate()
    {
        // A video covers the screens, and the key must not close, leave or open what lies under it.
        if (!Keys.WasPressed(Key.Escape) || SharedUIManager.PopupUtils is { IsPlayingVideo: true })
            return;

        AudioManager.PlayTouch();
        BackEvent();
    }

    private static void LeaveLevel(RecentlyAddedScreen under)
    {
        // Back is ignored from the win until the board is taken down, and while the completion
        // popup is open.
        if (Instance.IsLevelWon || SharedUIManager.PopupUtils.IsOpen(PopupIndex.LevelComplete))
            return;

        // The level's entry must go before the flag is cleared: the setter runs LoadScreen, which
        // activates the object of the top entry, and the level has none.
        RecentScreen.RemoveAt(RecentScreen.Count - 1);
        IsLevelScreen = false;
        EventManager.TopMenuIconActivation.Raise();
        if (under.name == ScreenState.MapPanel)
            EventManager.LoadMapLevels.Raise();
    }

    /// <summary>A pour goes on behind the settings, and may win the level there.</summary>
    private static void CloseScreensOverLevel()
    {
        if (TopScreen == ScreenState.LevelScene || !IsLevelScreen)
            return;

        // Each pass removes one entry, so the loop ends at the level or at an empty stack.
        while (TopScreen is not (ScreenState.LevelScene or null))
            CloseTopScreen(ShowHidable.None);
        EventManager.TopMenuIconActivation.Raise();
    }

    private static void CloseTopScreen(int showIndex)
    {
        var top = RecentScreen[^1];
        RecentScreen.RemoveAt(RecentScreen.Count - 1);
        if (PopupIndex.Of(top.name) is not null)
            SharedUIManager.PopupUtils.Hide(showIndex);
        else if (top.name == ScreenState.CollectionPanel)
            SharedUIManager.CollectionPanel.Hide();
        else if (top.name == ScreenState.MapPanel)
            SharedUIManager.MapPanel.Hide();
        else
            top.gameObject?.SetActive(false);
    }

    private static void Reopen(RecentlyAddedScreen screen)
    {
        if (PopupIndex.Of(screen.name) is { } popup)
        {
            // It is still there if only a message box lay over it.
            if (SharedUIManager.PopupUtils is { currentIndex: PopupIndex.Message } popups && popups.IsOpen(popup))
                gameState = GameState.Pause;
            else
                SharedUIManager.PopupUtils.Show(popup);
        }
        else if (screen.name == ScreenState.CollectionPanel)
        {
            SharedUIManager.CollectionPanel.Show();
        }
        else
        {
            screen.gameObject?.SetActive(true);
        }

        // Popups leave the tab as it is, and so does a collection opened over the level, where
        // LoadScreen has hidden the navigation bar.
        NavigateState? tab = screen.name switch
        {
            ScreenState.HomePanel => NavigateState.Home,
            ScreenState.MapPanel => NavigateState.Map,
            ScreenState.CollectionPanel when !IsLevelScreen => NavigateState.Collection,
            _ => null,
        };
        if (tab is not null)
            Instance.navigation.OnNavigationItemClick((int)tab);
    }
}
