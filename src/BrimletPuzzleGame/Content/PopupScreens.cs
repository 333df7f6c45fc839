/*
 * Builds the settings, free coins, quit and level-complete popups, the message box and the texts
 * of its messages. Build first makes the level-complete parts, then the PopupUtils that refers to
 * them, and last the layers, whose buttons call back into PopupUtils. Each layer starts hidden,
 * and so does the group around them, so both have to be shown for a popup to appear.
 */
using BrimletPuzzleGame.Core;
using BrimletPuzzleGame.Popups;
using BrimletPuzzleGame.Screens;
using Zarvane.Engine.Rendering.Sprites;
using Zarvane.Engine.Ui;
using Zarvane.UiKit;
using Zarvane.UiKit.Parts;

namespace BrimletPuzzleGame.Content;

/// <summary>The popups and the message box. Each popup is a cover and, second, the part that pops.</summary>
internal static class PopupScreens
{
    /// <summary>
    /// Two of these with the row gap of 28 are as wide as the collection button: 2 × 366 + 28 =
    /// 760.
    /// </summary>
    private static readonly Vector2 HalfButton = new(366, 124);

    public static PopupUtils Build()
    {
        // Handed to PopupUtils while still empty and filled further down, because the layers need
        // the finished PopupUtils. It has to remain the same list, not a copy.
        var layers = new List<SceneObject>();
        // The level-complete button needs PopupUtils, which in turn needs the level-complete
        // parts. The lambda breaks the circle: it reads this variable only when tapped, and by
        // then it is set.
        PopupUtils? popups = null;
        var complete = LevelCompleteScreen.Create(() => popups!.GetCoinsAndShowAdsFromLevelComplete(PopupUtils.LevelCompleteVideoCoins));
        popups = new PopupUtils
        {
            popups = layers,
            _messageBoxPrefab = MessageBox,
            _soundButton = Kit.Icon(null, 120),
            _musicButton = Kit.Icon(null, 120),
            _soundSwitch = Kit.Switch(),
            _musicSwitch = Kit.Switch(),
            _soundEnableAndDisableSprites = [Icons.Sound, Pictures.Load("sound-off")],
            _musicEnableAndDisableSprites = [Icons.Music, Pictures.Load("music-off")],
            LevelText = complete.Title,
            LevelCompleteBoxList = complete.Boxes,
            StartsList = complete.Stars,
            NextLevelButton = complete.Buttons.Transform,
            FreeCoinsButton = complete.FreeCoins,
        };
        // The empty Spare layer holds the second place; without it, the later layers would each
        // move up by one. The level-complete cover only blocks taps and does not close the popup,
        // unlike the others. The last layer has just a cover, since its box comes from the
        // MessageBox factory.
        layers.AddRange(
            Layer(ScreenState.SettingPanel, Behind(Kit.Dimmer()), Settings(popups)),
            Layer("Spare"),
            Layer(ScreenState.FreeCoinsPanel, Behind(Kit.Dimmer()), FreeCoins(popups)),
            Layer(ScreenState.AppQuitPanel, Behind(Kit.Dimmer()), AppQuit()),
            Layer(ScreenState.LevelCompletePanel, Kit.Backdrop().Blocking(), complete.Build()),
            Layer(ScreenState.SuccessErrorPanel, Behind(Kit.Dimmer())));
        Kit.Group("Popups").With(popups).Add(layers).Hidden();
        return popups;
    }

    public static SuccessError[] Messages() =>
    [
        Message(ToasterState.Copied, Icons.Check),
        Message(ToasterState.Unavailable, Icons.Info),
        Message(ToasterState.InternetError, Icons.Cross),
        Message(ToasterState.Rated, Icons.Star),
        Message(ToasterState.Privacy, Icons.Info),
        Message(ToasterState.MoreGames, Icons.Drop),
        Message(ToasterState.NoVideo, Icons.Video),
    ];

    /// <summary>Makes a tap beside a screen's card close it.</summary>
    public static SceneObject Behind(SceneObject area) => area.Blocking().With(new Button(MenuPanel.OnBackGroundClick));

    private static SceneObject Layer(string name, params SceneObject[] parts) => Kit.Node(name).Stretch().Add(parts).Hidden();

    private static Titled Frame(string title) => Kit.Popup(Texts.Of(title), Kit.CloseButton(MenuPanel.OnBack).Silent());

    /// <summary>
    /// Text keys are made from the state's name: Copied gives CopiedTitle and CopiedText. Get runs
    /// while the scene is being built, so the message holds the texts as they are at that moment.
    /// </summary>
    private static SuccessError Message(ToasterState type, Sprite icon) =>
        new() { type = type, sprite = icon, title = Texts.Of($"{type}Title").Get(), message = Texts.Of($"{type}Text").Get() };

    /// <summary>
    /// Places the icons and switches that PopupUtils already holds, so these must be set before
    /// this is called, and it should be called only once.
    /// </summary>
    private static SceneObject Settings(PopupUtils popups) => Frame("Settings").Column(
        30,
        Kit.Row(
            28,
            Switch("Sound", popups._soundButton, popups._soundSwitch, PopupUtils.OnClickSound),
            Switch("Music", popups._musicButton, popups._musicSwitch, PopupUtils.OnClickMusic)),
        Kit.Button(ButtonStyle.Amber, popups.OnClickCollection)
            .Silent()
            .Named("Collection")
            .Sized(760, 160)
            .Row(24, Kit.Icon(Icons.Collection, 104), Kit.Label(Texts.Of("Collection"), TextStyle.Title)),
        Kit.Rule(),
        Kit.Row(28, Link("Share", popups.OnClickShareApp), Link("Rate", popups.OnClickRateThisApp)),
        Kit.Row(28, Link("MoreApps", popups.OnClickMoreApp), Link("Privacy", popups.OnClickPrivacy)));

    /// <summary>A tile that turns a setting on and off, with a switch that shows which. The tile takes the taps.</summary>
    private static SceneObject Switch(string name, Image icon, Toggle state, Action onClick)
    {
        // A live switch could change on its own tap without running the action, and would then
        // disagree with the setting.
        state.Enabled = false;
        return Kit.Inset()
            .Named(name)
            .Sized(HalfButton.X, 340)
            .Add(
                icon.At(0, 88),
                Kit.Label(Texts.Of(name), TextStyle.Body.OnCream).At(0, -6),
                state.Object.Named("State").At(0, -100))
            .Tappable(onClick)
            .Silent();
    }

    private static SceneObject Link(string name, Action onClick) =>
        Kit.Button(ButtonStyle.Cream, onClick).Named(name).Sized(HalfButton).Row(Kit.Label(Texts.Of(name), TextStyle.Body));

    /// <summary>The coin counter opens it.</summary>
    private static SceneObject FreeCoins(PopupUtils popups) => Frame("FreeCoins").Column(
        Kit.Icon(Icons.Coin, 240),
        Kit.Label(Texts.Of("FreeCoinsText"), TextStyle.Body.OnCream, PopupUtils.VideoCoins).Named("Offer").Wrapped(),
        Kit.Button(ButtonStyle.Amber, Texts.Of("Watch"), () => popups.GetCoinsAndShowAds(PopupUtils.VideoCoins)).Silent());

    /// <summary>
    /// Stay calls the same MenuPanel.OnBack as the frame's close button, so only Quit leads to
    /// leaving the game.
    /// </summary>
    private static SceneObject AppQuit() => Frame("QuitTitle").Column(
        Kit.Icon(Icons.Drop, 200),
        Kit.Label(Texts.Of("QuitText"), TextStyle.Body.OnCream).Wrapped(),
        Kit.Button(ButtonStyle.Green, Texts.Of("Stay"), MenuPanel.OnBack).Silent(),
        Kit.Button(ButtonStyle.Cream, Texts.Of("Quit"), PopupUtils.QuitApp));

    /// <summary>
    /// Every call builds a new box with no icon or message yet; they are to be filled through the
    /// returned component, whose title is the frame's own label.
    /// </summary>
    private static DestroyToasterMessage MessageBox()
    {
        var frame = Kit.Popup().Named("MessageBox");
        var box = new DestroyToasterMessage
        {
            title = frame.Label,
            image = Kit.Icon(null, 170),
            message = Kit.Label(TextStyle.Body.OnCream).Named("Message").Wrapped(),
        };
        frame.With(box).Column(
            box.image,
            box.message,
            Kit.Button(ButtonStyle.Green, Texts.Of("Ok"), DestroyToasterMessage.CloseAndDestroyMessageBox, new Vector2(440, 150))
                .Silent());
        return box;
    }
}
