/*
 * Checks where a guidance bubble lands beside its target, and how it trades its gap for room under
 * the top bar. Each test puts a target on a Spotlight screen first, because Placed looks up the
 * target of kind 0 when it applies the position. The results are then compared as edges on the
 * screen.
 */
using Zarvane.Engine.Ui;
using Zarvane.Tutorial.Guidance;
using Zarvane.Tutorial.Templates;
using Zarvane.UiKit;

namespace Zarvane.Tutorial.Tests.Guidance;

public sealed class PlacementTests
{
    /// <summary>The lower edge of a screen's top bar, counted from the bottom of the screen.</summary>
    private static readonly float UnderTopBar = Screen.Height - Sizes.TopBarY - Sizes.IconButton.Y / 2;

    [Theory]
    [InlineData(300f)]
    [InlineData(900f)]
    [InlineData(1350f)]
    [InlineData(1420f)]
    [InlineData(1480f)]
    [InlineData(1560f)]
    [InlineData(1700f)]
    public void A_bubble_beside_its_target_keeps_off_it_and_gives_up_its_gap_to_keep_its_tag_under_the_top_bar(float targetY)
    {
        using var game = new Spotlight();
        var target = game.AddTarget(y: targetY).Target;
        var (view, place) = Placed(game);

        Assert.True(target.TryGetScreenRect(out var spot));
        var (bubble, tag) = (view.Rect.ScreenRect, view.cta!.Object.Children.Single().Rect.ScreenRect);
        var (spotTop, spotBottom) = (spot.Center.Y + spot.Size.Y / 2, spot.Center.Y - spot.Size.Y / 2);
        // Positive when the bubble's lower edge is above the target's top. A bubble above may
        // shrink this gap to zero but not overlap, with half a pixel of tolerance; one below only
        // has to end under the target.
        var gap = bubble.Y - spotTop;
        if (bubble.Center.Y > spot.Center.Y)
            Assert.InRange(gap, -0.5f, place.gapAbove + 0.5f);
        else
            Assert.True(bubble.YMax <= spotBottom, $"The bubble reaches {bubble.YMax}, the target's bottom is {spotBottom}.");
        Assert.True(tag.YMax <= UnderTopBar || gap < 0.5f, $"The tag reaches {tag.YMax} with a gap of {gap} to spare.");
    }

    [Fact]
    public void With_room_to_spare_a_bubble_keeps_its_whole_gap_above_the_target()
    {
        using var game = new Spotlight();
        game.AddTarget(y: 900f);

        var (view, place) = Placed(game);

        // The target's middle is at 900 and half its height is 30, so the bubble's middle lies the
        // gap and half the bubble further up.
        Assert.Equal(900f + 30f + place.gapAbove + view.Rect.Height / 2, view.Rect.AnchoredPosition.Y, 0.01f);
    }

    /// <summary>A bubble of two lines, placed beside the target of kind 0.</summary>
    private static (DefaultGuidanceView View, GuidanceTargetPositionProvider Place) Placed(Spotlight game)
    {
        var view = GuidanceBoxes.Bubble(Icons.Drop);
        (view.title!.Text, view.content!.Text) = ("A title", "Some words, and a few more of them, on two lines.");
        Stage.Spawn(Kit.Canvas().Add(view.Object));
        // The texts are set before these frames, so the bubble is laid out around them when the
        // position is applied.
        game.Step(2);

        var place = Steps.Beside(Spotlight.Provider(0));
        place.Apply(view.Rect);
        game.Step(2);
        return (view, place);
    }
}
