/*
 * Puts the level scene together in code: camera, background, shelves, tutorial hand and the
 * behaviours that run a level. Camera comes first, as Background and Build both take its result
 * and hand it on to their behaviours. Build wires the parts to each other and hangs the shelves,
 * the hand and the level maker under one Level object. The helpers for pictures and the hand
 * return a renderer or a controller, through which callers reach the object.
 */
using BrimletPuzzleGame.Collection;
using BrimletPuzzleGame.Core;
using BrimletPuzzleGame.LevelScripts;
using BrimletPuzzleGame.Managers;
using BrimletPuzzleGame.Pouring;
using BrimletPuzzleGame.Tutorial;
using BrimletPuzzleGame.Tutorial.Level0;
using BrimletPuzzleGame.UndoLastMove;
using Zarvane.Engine.Rendering;
using Zarvane.Engine.Rendering.Particles;
using Zarvane.Engine.Rendering.Sprites;
using Zarvane.Engine.Tweens;
using Zarvane.Engine.Ui;
using Zarvane.UiKit;

namespace BrimletPuzzleGame.Content;

/// <summary>The level screen's world.</summary>
internal static class Board
{
    /// <summary>
    /// From back to front: the background at -20, shelves at -10, their sockets one above at -9,
    /// and effects at 10.
    /// </summary>
    private const int BackgroundOrder = -20, ShelfOrder = -10, EffectOrder = 10;
    private const float Scale = BottleTemplates.Scale;

    /// <summary>The bottles hang below their origins, so the rows are centred this far above the camera.</summary>
    private const float Rise = 0.85f * Scale;

    public static readonly Sprite ShelfBoard = Pictures.Load("shelf").Sliced(30, 0, 30, 0);

    public static Camera Camera()
    {
        var camera = new Camera { IsMain = true, IsOrthographic = true, LayerMask = 1, Background = Palette.SkyTop };
        new SceneObject("MainCamera").With(camera).Placed(0, 0, -10);
        return camera;
    }

    /// <summary>For a picture that fills the screen: without blending, a software renderer draws it much faster.</summary>
    public static Material Opaque()
    {
        var material = new Material("sprite");
        material.State = material.State with { Blend = BlendMode.Off };
        return material;
    }

    public static SpriteRenderer Background(Camera camera)
    {
        // The sprite is left null here; ChangeBackground asks for the saved one when the scene
        // starts.
        var background = Picture("Background", null, BackgroundOrder);
        background.Material = Opaque();
        return background.With(new FillView { camera = camera }, new ChangeBackground());
    }

    public static SceneObject Build(Camera camera)
    {
        var shelves = new ShelfRack { shelf = Shelf, socket = Socket, overhang = 0.72f * Scale };
        var maker = new LevelMakerCreateBottle
        {
            _minXDistanceBetweenHolders = 1.5f * Scale,
            _pourReach = BottleTemplates.PourReach,
            _camera = camera,
        };
        // Subscribed before the maker is attached to an object, so that the first layout already
        // reaches the shelves.
        maker.onLaidOut += shelves.Show;
        // Made ahead of the tree because it is used twice: TutorialLevels gets the controller, and
        // the controller's object hangs under Level.
        var hand = Hand();

        return new SceneObject("Level")
            .With(
                BottleTemplates.Tables(),
                new UndoLastMoveManager(),
                new LevelManager(),
                new ActionController(),
                new CanvasController(),
                new ConfettiManager { _confetti = WinEffect },
                new TutorialLevels { handIcon = hand })
            .Add(
                new SceneObject("Shelves").With(shelves),
                hand.Object,
                new SceneObject("LevelMaker").Placed(0, Rise).With(
                    new LevelMaker { NumberOfLevelsToGenerate = GameManager.LevelCount },
                    new LevelMakerMainThreadActions(),
                    new LevelBottlesAligner(),
                    maker));
    }

    /// <summary>
    /// Both sprays hang under one object, so whoever spawns or destroys it handles them together.
    /// </summary>
    public static SceneObject SortedEffect() => new SceneObject("SortedEffect").Add(
        Spray(ParticleEffects.Burst with { Scale = 0.005f, Colors = [Palette.Sparkle] }),
        Spray(ParticleEffects.Confetti with { Scale = 0.0035f, Burst = 26, Lifetime = (0.9f, 1.4f) }));

    /// <summary>
    /// Returns the renderer rather than its object, so that placing, scaling and attaching can be
    /// chained onto it.
    /// </summary>
    public static SpriteRenderer Picture(string name, Sprite? sprite, int order)
    {
        var picture = new SpriteRenderer { Sprite = sprite, SortingOrder = order };
        new SceneObject(name).With(picture);
        return picture;
    }

    /// <summary>On a canvas of its own, so that it keeps its size at any zoom and falls over the popup too.</summary>
    private static SceneObject WinEffect() => Kit.Canvas("WinEffect", order: 1).Add(
        Kit.Node("Confetti", new ParticleGraphic(ParticleEffects.Confetti with { Burst = 150, Direction = (10, 170) })));

    private static SceneObject Spray(ParticleEffect effect) =>
        new SceneObject("Spray").Placed(0, -0.65f).With(new ParticleSystem(effect) { SortingOrder = EffectOrder });

    /// <summary>
    /// Sized through pixels per unit and not the transform: at a Scale of 0.5 the board would have
    /// 200 pixels per unit and draw at half the size it has at 100, its sliced ends included.
    /// </summary>
    private static SpriteRenderer Shelf() =>
        Picture("Shelf", ShelfBoard.WithPixelsPerUnit(100 / Scale), ShelfOrder)
            .Placed(0, -(BottleTemplates.Depth + 0.13f) * Scale);

    /// <summary>
    /// Placed 0.18 * Scale higher than the shelf, from Depth - 0.05 against Depth + 0.13, and one
    /// order in front of it.
    /// </summary>
    private static SpriteRenderer Socket() =>
        Picture("Socket", Pictures.Load("socket"), ShelfOrder + 1)
            .Placed(0, -(BottleTemplates.Depth - 0.05f) * Scale)
            .Scaled(Scale);

    /// <summary>
    /// The parent starts hidden, and the finger and the arrow with it. The arrow's moveY includes
    /// Rise because the level maker is raised by that much, while the hand hangs beside it under
    /// Level and is not.
    /// </summary>
    private static HandPositionController Hand()
    {
        var hand = new HandPositionController();
        new SceneObject("Hand").With(hand).Hidden().Add(
            Picture("Finger", Icons.Hand, EffectOrder).Placed(0.08f, 2.6f).Scaled(0.75f).Object,
            Picture("Arrow", Pictures.Load("arrow"), EffectOrder)
                .Placed(0, 5.6f)
                .Scaled(Scale)
                .With(new HandAnimation { moveY = Rise + 1.3f, moveDuration = 0.5f, moveEase = Ease.InOutSine })
                .Object);
        return hand;
    }
}
