/*
 * Builds the journey page, a map that scrolls upwards from the start along a gauge. Gauge, Start,
 * Summit and Cursor make the fixed pieces, which are added to the contents of the scroll view in
 * an order that puts the cursor last. JourneyScreen receives them with the distances and templates
 * it needs to lay out the milestones and move the cursor. The constants are shared between the
 * pieces and the screen, so that both agree on where things are.
 */
using Zarvane.Common.Decorations;
using Zarvane.Engine.Rendering.Sprites;
using Zarvane.Engine.Text;
using Zarvane.Engine.Ui;
using Zarvane.Quarra.Content.Templates.Journey;
using Zarvane.Quarra.Content.Templates.Rewards;
using Zarvane.Quarra.Meta.Journey.Views;
using Zarvane.Quarra.Screens;
using Zarvane.Quarra.Screens.Journey;
using Zarvane.UiKit;
using Zarvane.UiKit.Graphics;

namespace Zarvane.Quarra.Content.Templates.Menu;

/// <summary>A tall glass gauge that fills with every level won, and the worlds and milestones beside it.</summary>
public static class JourneyPage
{
    /// <summary>
    /// The gauge, the start mark and the cursor all stand on this line, and the screen gets it as
    /// offsetLeft. Change it only here, or the stops and the gauge drift apart.
    /// </summary>
    private const float GaugeX = 124;
    /// <summary>
    /// Height of the start mark above the bottom of the map. The screen gets the same number as
    /// footerOffset, so the two must stay equal.
    /// </summary>
    private const float StartY = 640;
    /// <summary>
    /// The title is 128 high around a middle at 252, so it ends at 316, 16 below the top of the
    /// map. That overlap leaves no gap between the two as the map scrolls.
    /// </summary>
    private const float MapTop = 300;
    private const float CursorSize = 136;

    /// <summary>
    /// The gradient runs from left to right and the pale stripe has the full height, so nothing in
    /// the picture changes from top to bottom. It can be stretched to any length without looking
    /// distorted.
    /// </summary>
    private static readonly Sprite Liquid = Shapes.Svg("journey-liquid", 36, 44, $"""
        <linearGradient id="face">
          <stop stop-color="{Surface.Amber.Top.ToHex()}"/><stop offset="1" stop-color="{Surface.Amber.Bottom.ToHex()}"/>
        </linearGradient>
        <rect width="36" height="44" fill="url(#face)"/>
        <rect x="7" width="7" height="44" fill="#fff" opacity="0.55"/>
        """).Sliced(0, 4, 0, 4);

    public static PrimaryScreen Build()
    {
        var (gauge, header, cursor) = (Gauge(), Summit(), Cursor());
        var scroll = Kit.Scroll().Named("Map").Stretch(0, MapTop, 0, 0);
        // The contents are docked to the bottom with no height of their own, so added height
        // extends them upwards. The summit is docked to their top and rides up with it, while the
        // gauge, start and cursor are measured from the bottom.
        scroll.Contents.Docked(Anchor.Bottom, 0).Add(gauge, Start(), header, cursor);

        // The value for cursorReach is half the cursor and half a stop, which is the distance
        // between their middles when the two just touch. It follows both sizes by itself.
        var screen = new JourneyScreen
        {
            // The way back from a level is still being uncovered when the screen gets its focus.
            delay = 0.7f,
            cursorMoveDuration = 0.8f,
            footerOffset = StartY,
            offsetLeft = GaugeX,
            rewardPadding = 290,
            distanceBetweenRewards = 200,
            cursorReach = (CursorSize + JourneyCards.StopSize) / 2,
            worldPadding = 30,
            simpleRewardPopup = RewardPopups.Journey,
            collectiblePopup = RewardPopups.Collectible,
            intermediaryMilestoneTemplate = JourneyCards.Milestone,
            levelCursor = cursor,
            journeyGauge = gauge.Rect,
            scrollRect = scroll,
            headerContent = header.Rect,
        };
        return Kit.Node("JourneyScreen", screen).Stretch().Add(scroll, Title());
    }

    /// <summary>The map slides away under it.</summary>
    private static SceneObject Title() => Kit.Pill(44)
        .Named("Title")
        .Sized(Screen.Width - Sizes.ScreenMargin * 2 + 40, 128)
        .At(Anchor.Top, 0, -252)
        .Row(
            Kit.Label(Texts.Menu("tab.Journey"), TextStyle.Title).Aligned(TextAlignment.Left).Flexible(),
            Kit.Label(Texts.Collection("levels-won"), TextStyle.Counter.Secondary))
        .Padded(44, 0, 44, 6);

    private static SceneObject Gauge()
    {
        // Insets of 10 on either side of a gauge 56 wide leave 36, the exact width of the liquid
        // sprite, so its stripe keeps its proportions. Change the width, the insets and the sprite
        // together.
        var fill = Kit.Image(Liquid).Named("Fill").Stretch(new Insets(10, 0));
        fill.FillMethod = FillMethod.Vertical;
        // Pivoted at the bottom, so that a greater height makes the gauge grow upwards from the
        // foot of the map.
        return Kit.Box(Palette.Track)
            .Edged(Palette.CounterEdge, 5)
            .Named("Gauge")
            .Wide(56)
            .Pivoted(Anchor.Bottom)
            .At(Anchor.BottomLeft, GaugeX, 0)
            .Add(fill);
    }

    private static JourneyLevelPreview Cursor()
    {
        // The label is made ahead of the node because the component needs it as its text. It is
        // then added as the last child, after the glow and the discs.
        var cursor = new JourneyLevelPreview { text = Kit.Label(TextStyle.Heading.On(ButtonStyle.Green)).Sized(96, 80).At(0, 3) };
        // The x is given as a share of the width and not as an offset like that of the gauge. Both
        // come to the same line as long as the contents are as wide as the screen.
        return Kit.Node("Cursor", cursor).Sized(CursorSize).Pivoted(Anchor.Bottom).At(new Vector2(GaugeX / Screen.Width, 0)).Add(
            Kit.Glow(Palette.Accent.WithAlpha(0.7f), 290).With(new BreathingImageBounce { minScale = 0.85f, maxScale = 1.05f }),
            Kit.Box(Palette.TextOnDark, Box.Round).Edged(Palette.Ink, 6).Stretch(),
            Kit.Box(Surface.Green.Top, Surface.Green.Bottom, Box.Round).Stretch(14),
            cursor.text);
    }

    /// <summary>
    /// The node has no size, so its children are placed around a single point on the gauge. The
    /// disc of 96 is centred there and reaches 48 to the right, and the text begins at 142.
    /// </summary>
    private static SceneObject Start() => Kit.Node("Start").Sized(0).At(Anchor.BottomLeft, GaugeX, StartY).Add(
        Kit.Box(Palette.TextOnDark, Box.Round).Edged(Palette.Ink, 5).Sized(96).Add(Kit.Icon(Icons.Drop, 68)),
        Kit.Label(Texts.Collection("start"), TextStyle.Body.Secondary)
            .Aligned(TextAlignment.Left)
            .Sized(760, 70)
            .Anchored(Anchor.Left, 142, 0));

    /// <summary>The gauge ends behind the trophy's card.</summary>
    private static SceneObject Summit() => Kit.Node("Summit").Docked(Anchor.Top, 400).Add(
        Kit.Card(Surface.Violet).Stretch(Sizes.ScreenMargin, -60, Sizes.ScreenMargin, 110).Add(
            Kit.Icon(Icons.Leaderboard, 200).At(Anchor.BottomLeft, 150, 140),
            Kit.Label(Texts.Collection("summit"), TextStyle.Heading.On(ButtonStyle.Violet))
                .Aligned(TextAlignment.Left)
                .Sized(660, 76)
                .Anchored(Anchor.BottomLeft, 280, 160),
            Kit.Label(Texts.Collection("summit.about"), TextStyle.Counter.Plain)
                .Aligned(TextAlignment.TopLeft)
                .Wrapped()
                .Sized(660, 112)
                .Anchored(Anchor.BottomLeft, 280, 44)));
}
