/*
 * Builds the two kinds of milestone on the journey's map, each as a tree of scene objects with a
 * view that holds the parts it has to drive. World and Milestone follow one path: they build the
 * card's parts, take the mark and its dots from Stop, wire the view to both, and let Root place
 * the two around a single point. What is returned is the view, already attached to its root. The
 * card's positions rest on shared constants, so that the faces and chips laid over each other line
 * up.
 */
using Zarvane.Common.Fitting;
using Zarvane.Engine.Localization;
using Zarvane.Engine.Rendering;
using Zarvane.Engine.Rendering.Sprites;
using Zarvane.Engine.Text;
using Zarvane.Engine.Ui;
using Zarvane.Quarra.Content.Templates.Collectibles;
using Zarvane.Quarra.Content.Templates.Collection;
using Zarvane.Quarra.Content.Templates.Hud;
using Zarvane.Quarra.Content.Templates.Rewards;
using Zarvane.Quarra.Meta.Collectibles.Views;
using Zarvane.Quarra.Meta.Journey.Views;
using Zarvane.Quarra.Meta.Rewards.Views;
using Zarvane.UiKit;
using Zarvane.UiKit.Graphics;

namespace Zarvane.Quarra.Content.Templates.Journey;

/// <summary>
/// The milestones on the journey's map. Each has its origin on the gauge, where its level is, and its card to the right.
/// </summary>
public static class JourneyCards
{
    /// <summary>
    /// The left edge of a card, counted from the gauge. Root adds half of the card's width because
    /// it places the card by its middle: 142 + 768 / 2 = 526. Chip is anchored by its left side and
    /// uses the number as it is, so both end up on the same spot.
    /// </summary>
    private const float CardX = 142;
    /// <summary>
    /// Counted from the card's left edge. The well is 264 wide around 156 and so ends at 288, which
    /// leaves a gap of 34 before the text. With TextWidth the text column ends at 726 of the card's
    /// 768.
    /// </summary>
    private const float TextX = 322;
    private const float TextWidth = 404;

    /// <summary>Of a milestone's disc on the gauge.</summary>
    public const float StopSize = 90;

    /// <summary>
    /// Shared by the reward's face and the chips beneath it, which have to coincide. The width is
    /// also that of a world's card.
    /// </summary>
    private static readonly Vector2 ChipSize = new(768, 132);

    /// <summary>
    /// The dashes are nearly without length, so the round caps turn each into a dot as wide as the
    /// stroke. One dash and gap make 0.1 + 15.9 = 16, which gives six dots along the 82 units of
    /// the line. They are white so that a tint can make them violet or amber.
    /// </summary>
    private static readonly Sprite Dots = Shapes.Svg("journey-dots", 88, 8, $"""
        <path d="M4 4H86" stroke="#fff" stroke-width="7" stroke-linecap="round" stroke-dasharray="0.1 15.9"/>
        """);

    public static WorldMilestoneView World()
    {
        var name = CardParts.Name(TextStyle.Heading);
        var curio = Kit.Label(TextStyle.Counter.SecondaryOnCream).With(new LocalizedText());
        var pieces = Kit.Bar(onCream: true, width: TextWidth).Named("Pieces").Anchored(Anchor.Left, TextX, -62);
        // Lies exactly where the bar of pieces does and is added to the card after it, so it
        // covers that bar when it is shown.
        var complete = Bars.Complete(TextWidth).Anchored(Anchor.Left, TextX, -62);
        var star = Kit.Icon(Icons.Star, 68).Named("Star").At(Anchor.TopLeft, 58, -58);
        var ring = Kit.SelectedRing();

        var unlockLevel = Kit.Label(Texts.Collection("win-level"), TextStyle.Counter.Accent.Plain, 0);
        // A whole second face that is stretched over the open one, with its own well and name. The
        // unlock level starts 76 to the right of the text column to clear the lock, and is 76
        // narrower so that it still ends at 726.
        var locked = WorldFace(Surface.Locked, Kit.Well(locked: true), name.Locked).Named("Locked").Stretch().Add(
            Line(Kit.Label(Texts.Collection("new-collectible"), TextStyle.Counter.Secondary), 14),
            Kit.Icon(Icons.Lock, 72).Anchored(Anchor.Left, TextX - 6, -60),
            unlockLevel.Aligned(TextAlignment.Left).Sized(TextWidth - 76, 60).Anchored(Anchor.Left, TextX + 76, -64));

        var picture = CollectiblePicture.Empty(256);
        // A material of its own for each card, so that changing it for one curio leaves the other
        // cards alone.
        picture.Object.Get<Image>().Material = new Material("veiled") { Color = Palette.SecondaryOnDark };
        var sway = Sway(picture);

        var button = new Button();
        // The order of the children matters: the locked face must come after the curio's line and
        // both bars to hide them, and before the picture, the star and the ring, which stay in
        // front of it.
        var card = WorldFace(Surface.Cream, Kit.Well(), name.Open)
            .Tappable(button)
            .Add(Line(curio, 14), pieces, complete, locked, sway.area.Object, star, ring);

        var stop = Stop();
        var view = new WorldMilestoneView
        {
            rewardView = new RewardView { renderTextureAtlasSprite = picture },
            levelLabel = stop.Level,
            stopMarker = stop.Mark,
            claimedMarker = stop.Reached,
            lockedMarker = locked,
            milestoneName = name.Text,
            milestoneButton = button,
            normalFullMarker = star,
            superFullMarker = complete,
            selectedMarker = ring,
            displayCollectible = new DisplayCollectible
            {
                nameLabel = curio.Object.Get<LocalizedText>(),
                unlockLevelLabel = unlockLevel.Object.Get<LocalizedText>(),
                progressLabel = pieces.Caption,
                progressBar = Bars.Animated(pieces),
            },
            collectible = picture.Object.Get<Image>(),
            followPosition = sway,
            maxAngle = 14,
            maxVelocityToRotation = 70,
        };
        // The view's claimed marker holds only the amber dots, while the amber disc sits inside
        // the mark. Without this handler the disc would not follow the claim.
        view.onClaimedShown += isOn => stop.ReachedDisc.SetActive(isOn);
        Root(stop.Object, card).With(view, view.rewardView, view.displayCollectible);
        return view;
    }

    public static IntermediaryMilestoneView Milestone()
    {
        // Kept as labels because the claim recolours them below. The amount ends at 140 + 170 =
        // 310, just before the name at 322, and the name ends at 652, clear of the chip's icon on
        // the right.
        var (amount, name) = (Kit.Label(TextStyle.Heading.Plain), Kit.Label(TextStyle.Counter.Secondary));
        var reward = new RewardView
        {
            icon = Kit.Icon(null, 96).At(Anchor.Left, 76, 6),
            amountLabel = amount.Aligned(TextAlignment.Left).Sized(170, 76).Anchored(Anchor.Left, 140, 6),
            nameLabel = name.Aligned(TextAlignment.Left).Sized(330, 60).Anchored(Anchor.Left, TextX, 6),
            amountOptions = [RewardTiles.Gain()],
        };
        // The face has no background of its own; one of two chips on the stop serves as that. The
        // locked one hangs on the stop itself, and the claimed one joins the amber dots, so that a
        // single marker switches both.
        var locked = Chip(Surface.Locked, Icons.Lock).Named("Locked");
        var stop = Stop();
        stop.Object.Add(locked);
        stop.Reached.Add(Chip(Surface.Claimed, Icons.Check).Named("Claimed"));

        var view = new IntermediaryMilestoneView
        {
            rewardView = reward,
            levelLabel = stop.Level,
            stopMarker = stop.Mark,
            claimedMarker = stop.Reached,
            notClaimedMarker = locked,
        };
        view.onClaimedShown += isOn => amount.Color = name.Color = isOn ? ButtonStyle.Green.Outline : Palette.TextOnDark;
        view.onClaimedShown += isOn => stop.ReachedDisc.SetActive(isOn);

        var face = Kit.Node("Reward", reward).Sized(ChipSize).Add(reward.icon, amount, name);
        Root(stop.Object, face).With(view);
        return view;
    }

    /// <summary>
    /// The root has no size, so its position is the milestone's point on the gauge. The stop is
    /// added before the card, which keeps a milestone's chips behind its icon and texts.
    /// </summary>
    private static SceneObject Root(SceneObject stop, SceneObject card) => Kit.Node()
        .Sized(0)
        .Anchored(Anchor.BottomLeft)
        .Add(stop.At(Anchor.BottomLeft), card.Named("Card").At(Anchor.BottomLeft, CardX + card.Rect.Width / 2, 0));

    /// <summary>
    /// The level's mark on the gauge and the dots that lead to the card: violet, and amber once reached. The mark's amber disc
    /// is shown with the claim by its view, so that the journey's cursor can hide the mark and none of the card's markers.
    /// </summary>
    private static (SceneObject Object, SceneObject Reached, SceneObject Mark, SceneObject ReachedDisc, Label Level) Stop()
    {
        var level = Kit.Label(TextStyle.Counter).Named("Level").Sized(68, 60).At(0, 2);
        var reachedDisc = Kit.Box(Surface.Amber.Top, Surface.Amber.Bottom, Box.Round).Edged(Palette.Ink, 5).Sized(StopSize);
        // The violet disc is 2 smaller than the amber one, so nothing of it shows around the edge
        // once the level is reached. The number comes last to stay readable on either.
        var mark = Kit.Node("Mark").Sized(0).Add(
            Kit.Box(Palette.FooterBottom, Box.Round).Edged(Palette.FooterEdge, 5).Sized(StopSize - 2),
            reachedDisc,
            level);
        // Lies exactly over the violet dots of the stop. The image is 88 wide around 94, so it
        // runs from 50 to 138 and fills the gap between the disc's edge at 45 and the card at 142.
        var reached = Kit.Node("Reached").Sized(0).Add(Kit.Image(Dots).Tinted(Palette.Accent).At(94, 0));
        var stop = Kit.Node("Stop").Sized(0).Add(Kit.Image(Dots).Tinted(Palette.FooterEdge).At(94, 0), reached, mark);
        return (stop, reached, mark, reachedDisc.Object, level);
    }

    private static Slab Chip(Surface surface, Sprite mark) => Kit.Card(surface)
        .Sized(ChipSize)
        .Anchored(Anchor.Left, CardX, 0)
        .Rounded(40)
        .Add(Kit.Icon(mark, 72).At(Anchor.Right, -64, 6));

    private static SceneObject WorldFace(Surface surface, Box well, Label name) =>
        Kit.Card(surface).Sized(768, 316).Add(well.Sized(264, 252).At(Anchor.Left, 156, 8), Line(name, 82));

    private static Label Line(Label label, float y) =>
        label.Aligned(TextAlignment.Left).Sized(TextWidth + 12, 70).Anchored(Anchor.Left, TextX, y);

    /// <summary>The picture drifts a little toward the middle of the screen, which is what makes it lean.</summary>
    private static FollowPositionInsideRectTransform Sway(SceneObject picture)
    {
        // The picture hangs on the pivot and moves with it. The area is centred on the well, and
        // having no width and a height of 14 it leaves the pivot room to move only up and down. A
        // card must add the area, not the picture, or the chain is broken.
        var pivot = Kit.Node("Pivot").Sized(0).Add(picture);
        var area = Kit.Node("Sway").Sized(0, 14).At(Anchor.Left, 156, 8).Add(pivot);
        var follow = new FollowPositionInsideRectTransform { area = area.Rect, target = pivot.Rect, damping = 0.15f };
        pivot.With(follow);
        return follow;
    }
}
