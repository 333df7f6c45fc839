using Zarvane.Common.Decorations;
using Zarvane.Engine.Audio;
using Zarvane.Engine.Localization;
using Zarvane.Engine.Rendering;
using Zarvane.Engine.Tweens;
using Zarvane.Engine.Ui;
using Zarvane.Quarra.Content.Templates.Hud;
using Zarvane.Quarra.Content.Templates.Popups;
using Zarvane.Quarra.Content.Templates.Rewards;
using Zarvane.Quarra.Content.Tutorials;
using Zarvane.Quarra.Meta.Collectibles.Showcase;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Screens.Badges;
using Zarvane.Tutorial.Templates;
using Zarvane.UiKit;
using Zarvane.UiKit.Graphics;

namespace Zarvane.Quarra.Content.Templates.Collectibles;

/// <summary>
/// The selected collectible on its pedestal. It is part of the page and slides with it: its camera measures the world in
/// screen pixels, as the UI's does, and draws the page's scenery and then the model, under the rest of the UI.
/// </summary>
public static class Showcase
{
    /// <summary>From the bottom of the screen to the middle of the pedestal's top.</summary>
    public const float StageHeight = 836;

    /// <summary>One line, as long as the longest language's word and a price of two digits.</summary>
    private static readonly Vector2 BubbleSize = new(400, 120);

    /// <summary>It must stay where it is while the pages move.</summary>
    public static Camera Camera()
    {
        var camera = new Camera
        {
            IsOverlay = true,
            IsOrthographic = true,
            OrthographicSize = Screen.Height / 2f,
            FarClip = 2 * UiCamera.Distance,
            LayerMask = 1 << CollectibleLook.Layer,
            CullsByBounds = true,
        };
        new SceneObject("Showcase camera").With(camera).Placed((Screen.Size / 2).WithZ(-UiCamera.Distance));
        return camera;
    }

    public static SceneObject Build(Camera camera, SceneObject scenery)
    {
        var (stand, gift, bubble) = (new SceneObject("Stand"), Pedestal.Gift(), UpgradeBubble());
        var touch = new InteractWithCollectible();
        var scene = new CollectibleScene
        {
            camera = camera,
            upgradeContainer = bubble,
            collectibleContainer = stand.Transform,
            shakeStrength = 4,
        };

        return Kit.Node("Showcase").Stretch().With(scene, new AnimateLiquidCollectibleUI { screenChangeWobble = 2.5f }).Add(
            scenery.With(new Canvas { Camera = camera, SortingLayer = -1, SortingOrder = Layers.Menu - 1 }),
            Stage(stand.Add(gift)),
            Kit.Image().Named("Collectible").Tinted(Color.Clear).Sized(560, 640).Anchored(Anchor.Bottom, 0, StageHeight - 20)
                .Blocking()
                .Targeted(Spots.Collectible)
                .With(touch, new Button(() => Nudge(touch, stand))),
            PieceCounter(gift).At(Anchor.Bottom, 0, StageHeight - 180),
            bubble.Object);
    }

    /// <summary>The pedestal, tipped towards the viewer, and what stands on it.</summary>
    public static SceneObject Stage(SceneObject stand) => Kit.Node("Stage").Sized(0).At(Anchor.Bottom, 0, StageHeight)
        .Add(new SceneObject("Tilt").Turned(-CollectibleLook.ViewAngle).Add(Pedestal.Build(), stand));

    /// <summary>A speech bubble that follows the next piece, and shrinks away while one is being unlocked.</summary>
    public static AttachToCollectibleAnchor Bubble(string name, Button button, params IEnumerable<SceneObject> contents)
    {
        var tail = Kit.Image(Art.BubbleSideTail).Named("Tail");
        var face = Kit.Node(name, new Slab { Radius = 44, Lip = 16, Ink = 6 }).Sized(BubbleSize).Tappable(button)
            .Add(tail, Kit.Node("Lines").Stretch(12, 12, 12, 28).Column(0, contents));
        var pop = Kit.Group("Pop").Add(face);
        var content = Kit.Group("Content").With(new BreathingImageBounce { minScale = 0.98f, maxScale = 1.02f }).Add(pop);

        // A screen margin away from the sides, where the bubble would touch the edge of the window.
        var bubble = new AttachToCollectibleAnchor
        {
            content = content,
            arrow = tail.Rect,
            arrowOffset = -20,
            offset = 0,
            padding = Sizes.ScreenMargin / (BubbleSize.X / 2),
        };
        bubble.onHide += () => Scale(pop, 0, Ease.InBack);
        bubble.onShow += () => Scale(pop, 1, Ease.OutBack);
        return Kit.Node("Bubble", bubble).Sized(BubbleSize).Add(content);
    }

    private static AttachToCollectibleAnchor UpgradeBubble()
    {
        var style = TextStyle.Body.OnCream;
        var vouchers = CurrencyPopups.ShortOf(Currency.CompletionPoint);
        var tokens = CurrencyPopups.ShortOf(Currency.SuperCompletionPoint);
        var upgrade = new UpgradeCollectible
        {
            useSaved = true,
            priceLabel = Kit.Label(style).Named("Price"),
            notEnoughPopup = CurrencyPopups.NotEnoughCurrency,
            upgradeRewardPopup = RewardPopups.Upgrade,
            notEnoughtCompletionPoint = vouchers.Content,
            notEnoughtCompletionPointTitle = vouchers.Title,
            notEnoughtSuperCompletionPoint = tokens.Content,
            notEnoughtSuperCompletionPointTitle = tokens.Title,
        };
        var button = new Button(upgrade.Upgrade);
        var bubble = Bubble("Upgrade", button, Kit.Row(12, Kit.Label(Texts.Collection("upgrade"), style), upgrade.priceLabel));
        var affordable = new CollectiblesNotificationProvider { type = CollectiblesNotificationType.Saved };
        button.Targeted(Spots.Upgrade).Add(NewsDot.For(affordable));
        bubble.onHide += () => SoundManager.Play(Sounds.Upgrade);
        return bubble.With(upgrade);
    }

    private static Box PieceCounter(SceneObject gift)
    {
        var (star, count) = (Kit.Icon(Icons.Star, 52).Named("Star"), Kit.Label(TextStyle.Counter.Plain).Named("Count"));
        var coming = Kit.Label(Texts.Collection("coming"), TextStyle.Caption.Plain);
        var tokenTrack = Kit.Label(Texts.Collection("token-track"), TextStyle.Caption.Plain, 0).Named("TokenTrack").Hidden();
        var complete = Kit.Label(Texts.Collection("complete"), TextStyle.Counter.Plain).Named("Complete").Hidden();
        var progress = new ShowCollectibleProgress
        {
            label = count,
            completedMarker = star,
            whileEmpty = [coming, gift],
            trackOpenedLabel = tokenTrack.Object.Get<LocalizedText>(),
            completeLabel = complete.Object,
        };
        return Kit.Pill().Named("Pieces").Edged(Palette.Accent, 4).High(64).Fitted(Axes.Horizontal)
            .Row(star, count, coming, tokenTrack, complete)
            .Padded(70, 0, 70, 0)
            .With(progress);
    }

    /// <summary>A bubble on its way out takes no taps, so a double tap pays for one step.</summary>
    private static void Scale(CanvasGroup pop, float size, Ease ease)
    {
        pop.BlocksPointer = size > 0;
        pop.Object.KillTweens();
        pop.Transform.ScaleTo(size, 0.22f).Eased(ease);
    }

    private static void Nudge(InteractWithCollectible touch, SceneObject stand)
    {
        touch.Interact();
        SoundManager.Play(Sounds.Select);
        stand.KillTweens(complete: true);
        stand.Transform.PunchScale(new Vector3(0.04f, -0.05f, 0.04f), 0.45f, vibrato: 8);
    }
}
