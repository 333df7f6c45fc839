/*
 * Builds the scene of the classic game in code and returns its root objects as a list. Build
 * creates the camera, the level background, the screen panels and the game manager first, since
 * they are wired to one another through fields, and then nests the panels under a single canvas.
 * The interface parts held by the manager and the screens are the same objects that the canvas
 * shows, so a change made through either is seen on screen.
 */
using BrimletPuzzleGame.Core;
using BrimletPuzzleGame.Screens;
using BrimletPuzzleGame.Storage;
using Zarvane.Engine.Ui;
using Zarvane.UiKit;

namespace BrimletPuzzleGame.Content;

/// <summary>The whole of the classic game: its menus and its level screen share one scene.</summary>
public static class ClassicScene
{
    public static readonly SceneReference Reference = new("Scenes/Classic");

    /// <summary>Above the menus, the level and its win effect.</summary>
    private const int NoticeLayer = 2;

    /// <summary>In the order of waking: the loader before all that reads saved data, the screens before their manager.</summary>
    public static IEnumerable<SceneObject> Build()
    {
        var camera = Board.Camera();
        var levelBackground = Board.Background(camera);
        var screens = new SharedUIManager
        {
            _homePanel = HomeScreen.Build(),
            _mapPanel = MapScreen.Build(),
            _collectionPanel = CollectionScreen.Build(),
            _popupUtils = PopupScreens.Build(),
        };
        // The coin counter is caught in `coins` here and placed by the top bar below, so the
        // manager has to be built before the canvas. The manager itself keeps only the counter's
        // value part.
        var game = new GameManager
        {
            confettiParticle = Board.SortedEffect,
            mat = BottleTemplates.Liquid(),
            lineRenderer = BottleTemplates.Stream,
            listOfBottles = BottleTemplates.All,
            listOfPalettes = [Of(LiquidColors.Classic), Of(LiquidColors.Pastel), Of(LiquidColors.Neon), Of(LiquidColors.Earth)],
            SuccessError = PopupScreens.Messages(),
            goldCoin = Kit.Counter(Icons.Coin, 200).As(out var coins).Value,
            navigation = Bars.Navigation(),
            levelUI = Bars.LevelButtons(),
            menuBackground = new Image { Material = Board.Opaque() },
            levelBackground = levelBackground,
        };

        // The top bar comes last: its back button also closes popups.
        var canvas = Kit.Canvas().Add(
            CollectionScreen.Underlay(screens._collectionPanel)
                .With(game.menuBackground)
                .Add(screens._homePanel.Object, screens._mapPanel.Object, game.levelUI),
            screens._collectionPanel.Object,
            game.navigation.Object,
            screens._popupUtils.Object,
            Bars.Top(coins));

        return
        [
            new SceneObject("GameLoader").With(new GameLoader()),
            new SceneObject("GameSettings").With(new GameSettings()),
            new SceneObject("SharedUIManager").With(screens),
            ClassicSounds.Manager(),
            camera.Object,
            Kit.UiCamera().Object,
            canvas,
            new SceneObject("GameManager").With(game),
            levelBackground.Object,
            Board.Build(camera),
            SavingNotice(),
        ];
    }

    /// <summary>
    /// The notice is the visible part inside the layer, while `shows` is attached to the layer's
    /// own object.
    /// </summary>
    private static SceneObject SavingNotice()
    {
        var (notice, shows) = Kit.SavingNotice(Texts.Of("SavingFailed"), Texts.Of("SavingResumed"));
        return Kit.Notices(NoticeLayer, notice).With(shows);
    }

    /// <summary>
    /// Pairs each colour with its hex text as the entry's name and keeps the order of the list.
    /// </summary>
    private static Colors Of(IReadOnlyList<Color> colors) =>
        new() { colors = [.. colors.Select(color => new Colors.Entry(color.ToHex(), color))] };
}
