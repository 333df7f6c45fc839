using Zarvane.Common.Input;
using Zarvane.Engine.Physics;
using Zarvane.Engine.Rendering;
using Zarvane.Engine.Rendering.Sprites;
using Zarvane.Engine.Ui;
using Zarvane.Quarra.Content.Templates.Containers;
using Zarvane.Quarra.Content.Tutorials;
using Zarvane.Quarra.Puzzle;
using Zarvane.Quarra.Puzzle.Levels;
using Zarvane.Quarra.Puzzle.Views;
using Zarvane.Quarra.Puzzle.Views.Play;
using Zarvane.Tutorial.Ctas;
using Zarvane.Tutorial.Targets;
using Zarvane.UiKit;

namespace Zarvane.Quarra.Content.Templates.Level;

/// <summary>
/// The playing field of a level: the workshop's wall, the shelves, and everything that builds and runs the puzzle.
/// </summary>
public static class Board
{
    /// <summary>
    /// Where the containers' slots may be, in shares of the screen. Above it are the pouring container and the header, below it
    /// the shelf and the perks.
    /// </summary>
    private static readonly Rect Zone = Rect.FromMinMax(new Vector2(0.05f, 0.192f), new Vector2(0.95f, 0.742f));

    private static readonly Sprite Plank = Sprite.Load("board/shelf").Sliced(60, 0, 60, 0).WithPivot(new Vector2(0.5f, 0.69f));
    private static readonly Sprite Socket = Sprite.Load("board/socket");

    public static SceneObject Build(Camera camera, LevelDataProvider levels)
    {
        var zone = Kit.Node("Game zone").Stretch();
        (zone.Rect.AnchorMin, zone.Rect.AnchorMax) = (Zone.Min, Zone.Max);
        var shelves = new Shelves { plankTemplate = () => Furniture(Plank, 0), socketTemplate = () => Furniture(Socket, 1) };

        // They start in this order: the controller and the camera listen, and the level is set, before the first build.
        return new SceneObject("Board").Add(
            Kit.CanvasBehind(camera).Add(LevelBackdrop.Build()),
            Kit.Canvas("Frame").Add(zone),
            new SceneObject("First pour").With(new ShaderRehearsal { materials = [new Material("stream")] }),
            new SceneObject("Shelves").With(shelves).Placed(0, -Vessel.Foot),
            new SceneObject("Controller").With(new LevelManager(), new ResizeCamera { camera = camera }),
            new SceneObject("Level").With(new BoostrapLevel { levelProvider = levels }),
            new SceneObject("Builder").With(new LevelBuilder { handlerTemplate = Handler, gameZoneRect = zone.Rect }));
    }

    private static ContainerHandler Handler()
    {
        var (click, view) = (new ClickHandler(), new SceneObject("View"));
        var handler = new ContainerHandler { clickHandler = click, ViewParent = view.Transform };

        // The tap area is scaled to the slots; a little more on top takes in the neck.
        var area = new Collider { center = new Vector3(0, 0.1f, 0), size = new Vector3(1, 1.2f, 1) };
        var target = new Target { targetRectProvider = new TargetWorldRectProvider { areaOverride = area } };
        new SceneObject("Container")
            .With(handler, target, new CtaTarget { Type = Spots.Container })
            .Add(new SceneObject("Tap area").With(click, area), view);
        return handler;
    }

    private static SpriteRenderer Furniture(Sprite sprite, int order)
    {
        var renderer = new SpriteRenderer
        {
            Sprite = sprite.WithPixelsPerUnit(BoardScale.PixelsPerUnit),
            SortingLayer = BoardOrder.ShelfLayer,
            SortingOrder = order,
        };
        new SceneObject(sprite == Plank ? "Plank" : "Socket").With(renderer);
        return renderer;
    }
}
