/*
 * Fits a container facade with its animations, sounds and haptics. WithEffects serves liquid
 * skins: it makes the appear, select, merge and finish animations and passes them to
 * WithAnimators, which also accepts a facade of another kind with animations of its own.
 * WithAnimators fills in the perk animations, ties feedback to the animators' events, attaches the
 * animators and returns the facade for chaining. Start and end ratios are fractions of the whole
 * animation, which is how separate steps are made to meet.
 */
using Zarvane.Engine.Audio;
using Zarvane.Engine.Rendering.Sprites;
using Zarvane.Engine.Tweens;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Puzzle.Settings.Animations;
using Zarvane.Quarra.Puzzle.Views;
using Zarvane.Quarra.Puzzle.Views.Animations;
using Zarvane.Quarra.Puzzle.Views.Appearing;
using Zarvane.Quarra.Puzzle.Views.Finishing;
using Zarvane.Quarra.Puzzle.Views.Liquids;
using Zarvane.Quarra.Puzzle.Views.Modifiers;
using Zarvane.Quarra.Puzzle.Views.PerkAnimations;
using Zarvane.Quarra.Puzzle.Views.Selecting;
using Zarvane.Quarra.Puzzle.Views.SubAnimations;
using Zarvane.UiKit;

namespace Zarvane.Quarra.Content.Templates.Containers;

/// <summary>All that a skin shows besides its moves: appearing, selection, the finish, perks and modifiers.</summary>
internal static class ContainerEffects
{
    /// <summary>As good as invisible, while positions can still be taken into its frame.</summary>
    private static readonly Vector3 Speck = new(0.001f);

    /// <summary>
    /// Ends at 0, so whatever it drives returns to its starting look. The peak comes at 0.4 of the
    /// step's own span, not of the whole animation.
    /// </summary>
    private static readonly AnimationCurve ThereAndBack = AnimationCurve.Smooth((0, 0), (0.4f, 1), (1, 0));

    /// <summary>Completes a liquid skin.</summary>
    /// <param name="lipHeight">How far the lip is above the top slot.</param>
    /// <param name="markerOffset">From the front of the sections' box to where the markers lie.</param>
    public static T WithEffects<T>(this T facade, SceneObject cork, float lipHeight, float markerOffset = 0.05f)
        where T : ALiquidContainerFacade
    {
        // The squash starts at 0.26, before the growth ends at 0.3, so the two overlap and no
        // pause shows. It peaks near 0.4, as 0.26 + 0.4 × 0.34 is about 0.396.
        var appear = new LiquidAppearAnimation
        {
            settings = new LiquidAppearAnimationSettings { appearToFillRatio = 0.2f },
            subAnimations = [GrowIn(endRatio: 0.3f), Squash(new Vector3(0.94f, 1.07f, 0.94f), startRatio: 0.26f, endRatio: 0.6f)],
        };
        var select = new MoveUpSelectAnimation { settings = new() { Offset = 0.75f, MoveEase = Ease.OutCubic } };
        var merge = new MergeLiquidColorAnimation { settings = Merge() };
        // Finish is evaluated first, as an argument, so the hidden stopper is already a child of
        // the facade when the animators are attached.
        return facade.WithAnimators(appear, select, merge, Finish(facade, cork, lipHeight), markerOffset);
    }

    public static T WithAnimators<T>(
        this T facade,
        AContainerAppearAnimation appear,
        AContainerSelectAnimation select,
        AContainerPerkAnimation merge,
        AContainerFinishAnimation finish,
        float markerOffset)
        where T : ContainerFacade
    {
        // Replaces any view sub-animations that the caller gave to the merge; the list of perk
        // animations below is replaced as a whole too.
        merge._viewSubAnimations = [ContainerParticles.Sparkles()];
        facade.perkAnimations =
            [new(Currency.MergeColor, merge), new(Currency.AddContainer, Growth()), new(Currency.Undo, Undo())];

        var selectAnimator = new SelectAnimator { selectAnimation = select };
        selectAnimator.onSelect += () => SoundManager.Play(Sounds.Select);
        selectAnimator.onSelect += () => Haptics.Play(HapticPattern.Light);
        // Deselecting reuses the selection sound, quieter and lower, and gives no haptic.
        selectAnimator.onDeselect += () => SoundManager.Play(Sounds.Select, volume: 0.35f, pitch: 0.8f);

        var finishAnimator = new FinishAnimator(finish);
        finishAnimator.onFinish += () => SoundManager.Play(Sounds.Finish);

        // One source, so that a run of units revealed together chimes once.
        var chime = new AudioSource { clip = Sounds.Reveal };
        var hidden = new HiddenColorModifierAnimator { markerTemplate = UnitMarkers.QuestionMark, offsetZ = markerOffset };
        hidden.onResolve += chime.Play;

        var firstTry = new FirstTryModifierAnimator { markerTemplate = UnitMarkers.Token, offsetZ = markerOffset };
        firstTry.onResolve += () => SoundManager.Play(Sounds.Coin, volume: 0.5f, pitch: 1.2f);

        var colorLock = new LockedByColorAnimator();
        colorLock.onUnlocked += () => SoundManager.Play(Sounds.Unlock);
        // Spawned on this facade's own object, which the lambda captures, so each container needs
        // its own handler.
        colorLock.onUnlocked += () => facade.Object.Spawn(ContainerParticles.Unlock());

        return facade.With(new AppearAnimator(appear), selectAnimator, finishAnimator, chime, hidden, firstTry, colorLock);
    }

    /// <summary>The stopper drops in with a pop and a burst, and the container glows in its colour.</summary>
    public static AddGOFinishAnimation Finish(ContainerFacade facade, SceneObject stopper, float height)
    {
        // The moment when the stopper lands. The move, the pop, the burst and the shine all take
        // it from here; a separate number in one of them would let sound and picture drift apart.
        const float Landing = 0.4f;
        var halo = new SpriteRenderer { Sprite = Sprite.Load("board/glow"), SortingOrder = BoardOrder.Glow };
        var glow = new FinishGlow { sprite = halo, margin = new Vector2(2.3f, 2.8f), opacity = 0.55f };
        // The stopper and the glow share one hidden parent, so the finish animation has a single
        // target to reveal for both.
        var decoration = new SceneObject("Stopper").Hidden().Add(stopper, new SceneObject("Glow").With(halo, glow));
        facade.Add(decoration);

        // The colour is added to the base colour, with an alpha of 0 so that transparency is
        // unchanged. Running from 0.4 to 0.85, the shine is brightest at 0.4 + 0.4 × 0.45 = 0.58.
        var shine = new ColorOverTimeSettings
        {
            Curve = ThereAndBack,
            ColorProperties = [new("_BaseColor", new Color(0.45f, 0.45f, 0.45f, 0), ColorType.Add)],
        };
        return new AddGOFinishAnimation
        {
            settings = new AddGOFinishAnimationSettings
            {
                moveToScaleRatio = Landing,
                Offset = 1.3f,
                MoveEase = Ease.InBack,
                ScaleEase = Ease.OutSine,
                Scale = new Vector3(1.08f, 0.93f, 1.08f),
            },
            target = decoration,
            offsetY = height,
            _viewSubAnimations = [ContainerParticles.Sparkles()],
            subAnimations =
            [
                GrowIn(endRatio: 0.2f),
                new EventSubAnimation { action = Pop, endRatio = Landing },
                ContainerParticles.Burst(startRatio: Landing),
                new ColorOverTime { settings = shine, startRatio = Landing, endRatio = 0.85f },
            ],
        };
    }

    /// <summary>
    /// New settings on each call, so changing those of one skin leaves the others alone.
    /// </summary>
    public static MergeColorLiquidAnimationSettings Merge() =>
        new() { flashToColorRatio = 0.25f, FlashEase = Ease.OutCubic, ColorEase = Ease.InOutSine };

    /// <summary>
    /// The curve runs backwards: 1 means the speck and 0 the normal size, so the container starts
    /// tiny. At 0.45 of the span the weight is 0.28, which is about 72% of full size.
    /// </summary>
    public static ScaleOverTime GrowIn(float endRatio) => new()
    {
        settings = new() { Curve = AnimationCurve.Smooth((0, 1), (0.45f, 0.28f), (1, 0)), TargetedScale = Speck },
        endRatio = endRatio,
    };

    /// <summary>
    /// The given scale is reached only at the curve's peak, after which the container returns to
    /// its own size.
    /// </summary>
    public static ScaleOverTime Squash(Vector3 scale, float startRatio = 0, float endRatio = 1) => new()
    {
        settings = new ScaleOverTimeSettings { Curve = ThereAndBack, TargetedScale = scale },
        startRatio = startRatio,
        endRatio = endRatio,
    };

    /// <summary>
    /// The sparkles start at 0.35 × 0.45, about 0.16, just before the stretch is greatest at 0.4 ×
    /// 0.45 = 0.18.
    /// </summary>
    private static AddContainerPerkAnimation Growth() => new()
    {
        duration = 0.45f,
        subAnimations = [ContainerParticles.Sparkles(startRatio: 0.35f), Squash(new Vector3(0.92f, 1.14f, 0.92f))],
    };

    private static UndoPerkAnimation Undo() => new() { duration = 0.35f, subAnimations = [ContainerParticles.Sparkles()] };

    private static void Pop()
    {
        SoundManager.Play(Sounds.Cork);
        Haptics.Play(HapticPattern.Medium);
    }
}
