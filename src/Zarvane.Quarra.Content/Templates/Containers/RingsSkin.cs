/*
 * Builds the container whose units are solid rings on a peg, with the animations for moving,
 * appearing, hovering, merging and finishing. Create assembles the column and the facade first,
 * then the animators. The facade receives Step and Ring as templates, so it can make as many peg
 * pieces and rings as it needs.
 */
using Zarvane.Engine.Audio;
using Zarvane.Engine.Rendering;
using Zarvane.Engine.Rendering.Sprites;
using Zarvane.Engine.Tweens;
using Zarvane.Quarra.Puzzle.Palettes;
using Zarvane.Quarra.Puzzle.Rules;
using Zarvane.Quarra.Puzzle.Views.Animations;
using Zarvane.Quarra.Puzzle.Views.Appearing;
using Zarvane.Quarra.Puzzle.Views.PerkAnimations;
using Zarvane.Quarra.Puzzle.Views.Selecting;
using Zarvane.Quarra.Puzzle.Views.Solids;
using Zarvane.Quarra.Puzzle.Views.SubAnimations;
using Zarvane.UiKit;

namespace Zarvane.Quarra.Content.Templates.Containers;

/// <summary>Solid rings on a peg.</summary>
internal static class RingsSkin
{
    /// <summary>
    /// Step divides the peg's width by this, 0.45 / 1.65 or about 0.27, while the tip takes the
    /// peg's width as it is.
    /// </summary>
    private const float Width = 1.65f;
    private const float PegWidth = 0.45f;

    public static SolidMeshContainerFacade Create()
    {
        var foot = new MeshRenderer { Mesh = ContainerMeshes.Shared.PegBase, Material = new Material("toon") };
        var tip = new SceneObject("Tip").With(new SpriteRenderer
        {
            Sprite = Sprite.Load("board/peg-tip").WithPivot(new Vector2(0.5f, 0)),
            Size = new Vector2(PegWidth, 0.6f),
        });
        var column = new SceneObject("Column").Add(new SceneObject("Base").With(foot), tip);
        // The foot and the tip are handed over as well as placed in the column, so the facade
        // works on the very objects that are shown.
        var facade = new SolidMeshContainerFacade
        {
            SectionWidth = Width,
            stepTemplate = Step,
            objectTemplate = Ring,
            objectBase = foot,
            container = column.Transform,
            tip = tip.Transform,
        };
        new SceneObject("Rings").With(facade, Transfers()).Add(column);

        var merge = new MergeSolidColorAnimation { settings = ContainerEffects.Merge() };
        // Needs the facade, so it comes after it. The finial stands at height 0, with no headroom
        // to clear as on a glass.
        var finish = ContainerEffects.Finish(facade, Stoppers.Finial(), height: 0);
        return facade.WithAnimators(Appear(), Hover(), merge, finish, markerOffset: 0.2f);
    }

    // Sprites, so that all the pegs of a board are one draw call. They overlap a little to leave no seam.
    private static SceneObject Step() => new SceneObject("Step")
        .With(new SpriteRenderer { Sprite = Sprite.Load("board/peg"), Size = new Vector2(PegWidth / Width, 1.06f) });

    /// <summary>
    /// Each ring has a material of its own but shares its mesh with the others, so the mesh must
    /// not be altered for a single ring.
    /// </summary>
    private static MeshSolidObject Ring()
    {
        // A light shade keeps the palette's colours apart on the dark side too.
        var material = new Material("toon");
        material.SetColor("_ShadeColor", ShadedTone.RingShade);
        material.SetColor("_RimColor", Color.Hex(0xFFC98A, 0.3f));

        var mesh = new MeshRenderer { Mesh = ContainerMeshes.Shared.Ring, Material = material };
        var gfx = new SceneObject("Gfx").With(mesh);
        // The mesh sits on a child object, which can be moved or squashed without shifting the
        // ring itself.
        var ring = new MeshSolidObject { gfx = gfx.Transform, render = mesh };
        new SceneObject("Ring").With(ring).Add(gfx);
        return ring;
    }

    private static TransferAnimator Transfers()
    {
        // The squash nearly keeps the ring's volume: 1.12 * 0.8 * 1.12 is about 1.
        var flight = new SolidCurveTransferAnimation
        {
            settings = new() { tangentUpRatio = 0.3f, tangentExteriorRatio = 0.02f, delayBetweenElements = 0.13f },
            subAnimations =
            [
                new RotateOverVelocity { settings = new() { Factor = 0.5f } },
                ContainerEffects.Squash(new Vector3(1.12f, 0.8f, 1.12f), startRatio: 0.3f, endRatio: 0.9f),
                new EventSubAnimation { action = Clack },
            ],
        };
        var animator = new TransferAnimator
        {
            transferAnimations = [new(TransferType.Any, flight)],
            receiveAnimations = [new(TransferType.Any, new SolidCurveReceiveAnimation())],
        };
        // The whoosh hangs on the animator's event, while the clack is a sub-animation of the
        // flight.
        animator.onTransfer += () => SoundManager.Play(Sounds.Whoosh, volume: 0.5f, pitch: 1.25f);
        return animator;
    }

    private static void Clack() => SoundManager.Play(Sounds.Tap, volume: 0.8f, pitch: Rng.Range(0.75f, 0.9f));

    /// <summary>
    /// The negative offset is the opposite of the hover's, which is 0.75. Growing in is over at
    /// 0.4.
    /// </summary>
    private static SolidAppearAnimation Appear() => new()
    {
        settings = new() { Offset = -1, Ease = Ease.InQuad, appearToFillRatio = 0.1f, delayBetweenElements = 0.08f },
        subAnimations = [ContainerEffects.GrowIn(endRatio: 0.4f)],
    };

    private static HoverSelectAnimation Hover() => new()
    {
        settings = new() { Offset = 0.75f, MoveEase = Ease.OutCubic, HoverTranslationFrequency = 0.7f },
        subAnimations = [ContainerEffects.Squash(new Vector3(0.88f, 1.18f, 0.88f))],
    };
}
