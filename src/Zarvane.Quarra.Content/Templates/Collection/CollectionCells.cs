/*
 * Builds the two kinds of card that the collection lists: one for a collectible, one for a
 * customizable. Each factory first makes the labels, bars and markers, then hands them to a
 * display component, and last assembles the card around that component and returns the component.
 * A card is an open face with a locked face stretched over it, both laid out by Face so that they
 * match. Draw order matters: what is added after the locked face stays visible on a locked card.
 */
using Zarvane.Engine.Localization;
using Zarvane.Engine.Text;
using Zarvane.Engine.Ui;
using Zarvane.Quarra.Content.Templates.Collectibles;
using Zarvane.Quarra.Content.Templates.Hud;
using Zarvane.Quarra.Content.Tutorials;
using Zarvane.Quarra.Meta.Collectibles.Views;
using Zarvane.Quarra.Meta.Customizables.Views;
using Zarvane.Tutorial.Templates;
using Zarvane.UiKit;
using Zarvane.UiKit.Graphics;

namespace Zarvane.Quarra.Content.Templates.Collection;

/// <summary>The cells of the collection's lists. Heights are measured down from a cell's upper edge.</summary>
public static class CollectionCells
{
    public static readonly Vector2 CollectibleSize = Sizes.Cell with { Y = 584 };

    /// <summary>
    /// Offsets are negative because they run down from the top anchor. Both kinds of card share
    /// them, so a change moves the pictures, names and status strips of both.
    /// </summary>
    private const float PictureY = -182;
    private const float NameY = -382;
    private const float StatusY = -448;
    private const float StatusWidth = 400;

    public static DisplayCollectible Collectible()
    {
        // One text feeds both name labels: the open label carries it, and each update is copied to
        // the locked one. The cell therefore sets a single name.
        var name = CardParts.Name(TextStyle.Body);
        var picture = CollectiblePicture.Empty(324).At(Anchor.Top, 0, PictureY);
        var pieces = Kit.Bar(onCream: true, width: StatusWidth).Named("Pieces").At(Anchor.Top, 0, StatusY);
        // Shares its place with the pieces bar, as the stars at -518 do with the next reward at
        // -516. The cell holds them as separate markers and panels, since the two of a pair would
        // overlap.
        var complete = Bars.Complete(StatusWidth).At(Anchor.Top, 0, StatusY);
        var stars = Kit.Row(4, Kit.Icon(Icons.Star, 52), Kit.Icon(Icons.Star, 64), Kit.Icon(Icons.Star, 52))
            .At(Anchor.Top, 0, -518);
        var star = Kit.Icon(Icons.Star, 76).Named("Star").At(Anchor.TopLeft, 72, -72);
        var selected = CardParts.Selected();
        var upgradable = CardParts.Tag("upgrade", ButtonStyle.Green).At(Anchor.Top, 0, -310);

        // The bar is 360 wide in a strip of 400 and is moved 20 to the left, so it spans -200 to
        // 160. Its left end stays flush with the strip, and 40 are left free on the right for the
        // gift.
        var spent = Kit.Bar(Surface.Violet, onCream: true, width: StatusWidth - 40, height: 44).At(-20, 0);
        var gift = Kit.Icon(Icons.Gift, 68).At(Anchor.Right, -30, 4);
        var nextReward = Kit.Node("NextReward").Sized(StatusWidth, 48).At(Anchor.Top, 0, -516).Add(spent, gift);

        var unlockLevel = Kit.Label(Texts.Collection("win-level"), TextStyle.Counter.Accent.Plain, 0);
        var locked = Locked(name.Locked).Add(Status(unlockLevel).At(Anchor.Top, 0, -480));

        var cell = new DisplayCollectible
        {
            container = picture,
            nameLabel = name.Text,
            unlockLevelLabel = unlockLevel.Object.Get<LocalizedText>(),
            progressLabel = pieces.Caption,
            progressBar = Bars.Animated(pieces),
            completedMarkers = [star],
            superCompletedMarkers = [complete, stars],
            lockedMarker = [locked],
            selectedMarker = [selected],
            upgradableMarker = [upgradable],
            nextRewardPanel = nextReward,
            nextRewardMarker = gift,
            nextRewardProgressLabel = spent.Caption,
            nextRewardProgressBar = Bars.Animated(spent),
        };
        // The locked face covers the bars, stars and next reward added before it. The picture,
        // star, tag and ring come after it and so lie on top; moving the picture ahead of it would
        // hide the picture behind the locked well.
        Open(name.Open)
            .With(cell)
            .Tappable(cell.ButtonClick)
            .Add(pieces, complete, stars, nextReward, locked, picture, star, upgradable, selected);
        return cell;
    }

    public static DisplayCustomizable Customizable()
    {
        var name = CardParts.Name(TextStyle.Body);
        var picture = Kit.Icon(null).Named("Picture").Sized(380, 280).At(Anchor.Top, 0, PictureY);
        var equip = Kit.Label(Texts.Collection("equip"), TextStyle.Caption.SecondaryOnCream).Sized(StatusWidth, 56);
        var equipped = Kit.Box(Surface.Green.Top, Surface.Green.Bottom, Box.Round)
            .Sized(StatusWidth, 56)
            .Add(Kit.Label(Texts.Collection("equipped"), TextStyle.Caption.On(ButtonStyle.Green)).Stretch());
        // The hint, the equip label and the equipped strip all sit at StatusY. The hint and the
        // strip belong to the locked and selected markers, so each comes and goes with its marker
        // and covers the equip label, which needs no marker of its own.
        var hint = Kit.Label(Texts.Collection("from-upgrade"), TextStyle.Caption.Accent.Plain);

        var cell = new DisplayCustomizable
        {
            image = picture,
            nameLabel = name.Text,
            selectedMarker = CardParts.Selected().Add(equipped.At(Anchor.Top, 0, StatusY)),
            lockedMarker = Locked(name.Locked).Add(Status(hint).At(Anchor.Top, 0, StatusY)),
            neverEquippedMarker = CardParts.Tag("new", ButtonStyle.Red).Anchored(Anchor.TopRight, -8, -8),
        };
        // The equip label goes first, to lie beneath whatever covers it, and the "new" tag last,
        // to lie over the selection ring at the corner.
        Open(name.Open).With(cell).Targeted(Spots.Customizable).Tappable(cell.ButtonClick).Add(
            equip.At(Anchor.Top, 0, StatusY), cell.lockedMarker, picture, cell.selectedMarker, cell.neverEquippedMarker);
        return cell;
    }

    private static SceneObject Open(Label name) => Face(Surface.Cream, Kit.Well(), name);

    /// <summary>
    /// Stretched to the whole card, because it has to hide the open face rather than replace it.
    /// </summary>
    private static SceneObject Locked(Label name) => Face(Surface.Locked, Kit.Well(locked: true), name)
        .Named("Locked")
        .Stretch()
        .Add(Kit.Icon(Icons.Lock, 76).At(Anchor.TopRight, -66, -70));

    /// <summary>
    /// Both faces take their well and name positions from here, so the locked name falls exactly
    /// over the open one.
    /// </summary>
    private static SceneObject Face(Surface surface, Box well, Label name) => Kit.Card(surface).Add(
        well.Sized(430, 320).At(Anchor.Top, 0, PictureY),
        name.Sized(420, 64).At(Anchor.Top, 0, NameY));

    private static Box Status(Label text) =>
        Kit.Box(Palette.Track, Box.Round).Sized(StatusWidth, 60).Add(text.Stretch(new Insets(16, 0)));
}
