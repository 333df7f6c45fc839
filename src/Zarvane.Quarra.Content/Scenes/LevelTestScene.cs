/*
 * Builds a bench scene where a board is played and changed with twelve keys. Build makes the board
 * first, takes the BoostrapLevel out of it and hands that to a LevelBench, on which nine of the
 * keys call; the other three set the level's state through setters of their own. The scene brings
 * its own cameras and game flow, where LevelScene relies on a camera that is already there.
 */
using Zarvane.Common.Scenes;
using Zarvane.Engine.Ui;
using Zarvane.Quarra.Cheats;
using Zarvane.Quarra.Content.Settings;
using Zarvane.Quarra.Content.Templates.Cheats;
using Zarvane.Quarra.Content.Templates.Containers;
using Zarvane.Quarra.Content.Templates.Level;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Puzzle;
using Zarvane.Quarra.Puzzle.Palettes;
using Zarvane.Quarra.Puzzle.Rules;
using Zarvane.Quarra.Screens;
using Zarvane.Quarra.Screens.Actions;
using Zarvane.UiKit;

namespace Zarvane.Quarra.Content.Scenes;

/// <summary>A bench for the board: any level in any skin and palette, with free perks. It leaves the save alone.</summary>
public static class LevelTestScene
{
    public static readonly SceneReference Reference = new("Scenes/LevelTest");

    private static readonly Vector2 KeySize = new(316, 96);

    public static IEnumerable<SceneObject> Build()
    {
        var camera = BootScene.GameCamera();
        var board = Board.Build(camera, LevelSources.Showcase());
        var bench = Bench(board.FindInChildren<BoostrapLevel>()!);

        var choices = Keys(
            BenchKey.Build(ButtonStyle.Violet, "Source", bench.NextSource),
            BenchKey.Build(ButtonStyle.Violet, "Skin", bench.NextSkin),
            BenchKey.Build(ButtonStyle.Violet, "Palette", bench.NextPalette),
            BenchKey.Build(ButtonStyle.Cream, "Restart", bench.Restart),
            BenchKey.Build(ButtonStyle.Cream, "Next", () => bench.SkipLevels(1)),
            BenchKey.Build(ButtonStyle.Cream, "Skip 10", () => bench.SkipLevels(10)));
        var actions = Keys(
            BenchKey.Build(ButtonStyle.Amber, "Undo", () => bench.UsePerk(Currency.Undo)),
            BenchKey.Build(ButtonStyle.Amber, "Merge", () => bench.UsePerk(Currency.MergeColor)),
            BenchKey.Build(ButtonStyle.Amber, "Add", () => bench.UsePerk(Currency.AddContainer)),
            StateKey(GameLevelState.Playing),
            StateKey(GameLevelState.Locked),
            StateKey(GameLevelState.Win));
        // The bench is a component of this canvas, and the caption that it holds is laid out here
        // too. The upper keys start 30 below the top and are 208 high, so they end at 238, above
        // the caption at 285.
        var canvas = Kit.Canvas("LevelTest", Layers.LevelHud).With(new PlaySceneOverrider(), bench).Add(
            choices.Anchored(Anchor.Top, 0, -30),
            bench.caption.At(Anchor.Top, 0, -285),
            actions.Anchored(Anchor.Bottom, 0, 30));
        return [camera.Object, UiCamera.Build().Object, GameFlow(), canvas, board, BoardEffects.Create()];
    }

    /// <summary>
    /// The last three palettes have the same Classic colours and differ only in the merger, because
    /// Palette falls back to its OverrideColorMerger only when none is given. The sources are made
    /// anew, so the Showcase listed here is not the object that the board was built with.
    /// </summary>
    private static LevelBench Bench(BoostrapLevel level) => new()
    {
        settings = PuzzleSettings.Default(),
        level = level,
        levelCount = LevelSources.CampaignLength,
        caption = Kit.Label(TextStyle.Caption).Named("Choices"),
        sources =
        [
            ("Showcase", LevelSources.Showcase()), ("One move", LevelSources.OneMove()),
            ("Files", LevelSources.Files()), ("Bottles", LevelSources.Bottles()),
        ],
        skins =
        [
            ("Tube", ContainerSkins.Tube), ("Flask", ContainerSkins.Flask), ("Flat", ContainerSkins.Flat),
            ("Rings", ContainerSkins.Rings), ("Debug", ContainerSkins.Debug),
        ],
        palettes =
        [
            ("Classic", LiquidPalettes.Classic()), ("Pastel", LiquidPalettes.Pastel()),
            ("Neon", LiquidPalettes.Neon()), ("Earth", LiquidPalettes.Earth()),
            ("Merge by blending", LiquidPalettes.Classic(new LerpColorMerger())),
            ("Merge by adding", LiquidPalettes.Classic(new AddColorMerger { tint = new Color(0.7f, 0.7f, 0.7f, 0.5f) })),
            ("Merge by multiplying", LiquidPalettes.Classic(new MultiplyColorMerger())),
        ],
    };

    // The camera follows the level's state only while the flow is in a game.
    private static SceneObject GameFlow()
    {
        // The handler is attached before either component joins an object, so it is in place
        // whenever the trigger fires.
        var (flow, atOnce) = (new SetUIState { gameFlowState = GameFlowState.Game }, new TriggerActionOnAwake());
        atOnce.action += flow.Set;
        return new SceneObject("Game flow").With(flow, atOnce);
    }

    /// <summary>
    /// Sized for exactly six keys in three columns: 3 × 316 plus two gaps of 16 is 980 wide, and 2
    /// × 96 plus one gap is 208 high. A seventh key would start a row outside that size.
    /// </summary>
    private static SceneObject Keys(params SceneObject[] keys) =>
        Kit.Node("Keys").Sized(3 * KeySize.X + 32, 2 * KeySize.Y + 16).Grid(3, KeySize, 16, keys);

    /// <summary>
    /// The setter is put on the key as a component, and the tap calls it directly, past the bench.
    /// The enum member's name becomes the label.
    /// </summary>
    private static SceneObject StateKey(GameLevelState state)
    {
        var setter = new SetGameLevelState { gameLevelState = state };
        return BenchKey.Build(ButtonStyle.Green, state.ToString(), setter.SetLevelState).With(setter);
    }
}
