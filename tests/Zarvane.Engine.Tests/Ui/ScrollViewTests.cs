/*
 * Swipes and wheels over a view of 1000 by 1000 and checks where its content goes and comes to
 * rest. PutView hangs the content from the top left corner, so it starts at zero, rises in Y as a
 * list scrolls down and goes negative in X as a pager moves on. The tests let time run after the
 * input, where coasting or springing back is what they check.
 */
using Zarvane.Engine.Ui;

namespace Zarvane.Engine.Tests.Ui;

public sealed class ScrollViewTests : UiTest
{
    private static readonly Vector2 Middle = new(500, 500);

    [Fact]
    public void A_flick_coasts_on_and_clicks_nothing()
    {
        var list = PutView(Root, Axes.Vertical, new(1000, 9000));
        var clicks = 0;
        list.content.Object.With(new Button(() => clicks++), HitTarget());

        // The sideways 10 must have no effect, as the view scrolls only vertically.
        Game.Swipe(Middle, Middle + new Vector2(10, 80));
        var released = list.content.AnchoredPosition;
        Game.RunUntil(() => list.Velocity == Vector2.Zero);

        Assert.Equal((0, false), (clicks, list.IsDragging));
        Assert.Equal(0, list.content.AnchoredPosition.X);
        // Measured from the release, so the drag itself isn't part of the distance.
        Assert.InRange(list.content.AnchoredPosition.Y - released.Y, 50, 500);
    }

    /// <summary>
    /// Content shorter than the view has nowhere to scroll, yet must give way and return in the
    /// same manner.
    /// </summary>
    [Theory]
    [InlineData(3000)]
    [InlineData(400)]
    public void Content_pulled_past_its_end_resists_and_springs_back(float height)
    {
        var list = PutView(Root, Axes.Vertical, new(1000, height));
        Game.Swipe(Middle, Middle - new Vector2(0, 400));
        Assert.InRange(list.content.AnchoredPosition.Y, -200, -50);

        Game.RunFor(1);
        Assert.Equal(0, list.content.AnchoredPosition.Y, 0.01f);
    }

    [Fact]
    public void The_wheel_scrolls_as_far_as_the_end()
    {
        var list = PutView(Root, Axes.Vertical, new(1000, 3000));
        Game.Scroll(Middle, -2);
        Game.RunFor(1);
        // Two notches make 360, so one scrolls by 180.
        Assert.Equal(360, list.content.AnchoredPosition.Y, 0.1f);

        Game.Scroll(Middle, -100);
        Game.RunFor(1);
        // The end is at 3000 - 1000 = 2000, where the normalized position is 0; the top is 1. So
        // 0.75 below means (1 - 0.75) * 2000 = 500.
        Assert.Equal((2000, 0), (MathF.Round(list.content.AnchoredPosition.Y), MathF.Round(list.NormalizedPosition.Y, 3)));

        list.NormalizedPosition = new Vector2(0, 0.75f);
        Assert.Equal(500, list.content.AnchoredPosition.Y, 0.01f);
    }

    [Fact]
    public void A_nested_view_leaves_the_other_direction_to_its_parent()
    {
        var pager = PutView(Root, Axes.Horizontal, new(3000, 1000));
        var list = PutView(pager.content.Object, Axes.Vertical, new(1000, 3000));

        // Mostly sideways, so the pager takes the whole swipe and the list ignores even the 60
        // upward.
        Game.Swipe(Middle, Middle + new Vector2(-200, 60));

        Assert.True(pager.content.AnchoredPosition.X < -100);
        Assert.Equal(Vector2.Zero, list.content.AnchoredPosition);
    }

    private static ScrollView PutView(SceneObject parent, Axes axes, Vector2 size)
    {
        var content = new UiRect { AnchorMin = Anchor.TopLeft, AnchorMax = Anchor.TopLeft, Pivot = Anchor.TopLeft, Size = size };
        var view = new ScrollView { content = content, Axes = axes };
        Put(parent, new(0, 0, 1000, 1000), view, HitTarget()).Add(new SceneObject("Content", content));
        return view;
    }
}
