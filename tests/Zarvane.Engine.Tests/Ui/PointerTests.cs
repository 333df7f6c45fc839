/*
 * Sends taps, swipes and held presses to buttons, toggles and plain hit targets, and checks what
 * gets through. PutButton makes the usual button, which raises _clicks. The test framework creates
 * a new instance for each case, so the count starts at zero. Most input goes through Game and thus
 * takes frames, while the tests of order and rotation ask UiPointer.HitTest directly.
 */
using Zarvane.Engine.Rendering;
using Zarvane.Engine.Ui;

namespace Zarvane.Engine.Tests.Ui;

public sealed class PointerTests : UiTest
{
    private static readonly Rect Area = new(100, 100, 400, 400);

    private int _clicks;

    /// <summary>
    /// The last value tells whether the pointer still counts as over the UI. A group that isn't
    /// interactable and a cover both catch the tap; the others let it fall through. The inset of
    /// 400 leaves the tapped point (300, 300) outside the clip.
    /// </summary>
    public static TheoryData<string, Action<SceneObject>, bool> Obstacles => new()
    {
        { "hidden", parent => parent.SetActive(false), false },
        { "scaled to nothing", parent => parent.Scaled(0), false },
        { "clipped", parent => parent.With(new RectClip { Padding = new Insets(400, 0, 0, 0) }), false },
        { "filtered", parent => parent.With(new Refusal()), false },
        { "not blocking", parent => parent.With(new CanvasGroup { BlocksPointer = false }), false },
        { "not interactable", parent => parent.With(new CanvasGroup { Interactable = false }), true },
        { "covered", parent => Put(parent, Area, HitTarget()), true },
    };

    /// <summary>
    /// The rows hold delegates, which can't be serialised for discovery, so they are enumerated
    /// only when the test runs.
    /// </summary>
    [Theory]
    [MemberData(nameof(Obstacles), DisableDiscoveryEnumeration = true)]
    public void A_button_out_of_reach_is_not_clicked(string obstacle, Action<SceneObject> apply, bool stillCatches)
    {
        var parent = Put(Root, Screen.Area);
        PutButton(parent);
        // This tap must click, which proves that the button was within reach before the obstacle.
        Game.TapAt(Area.Center);
        apply(parent);
        // Keeps the next tap from being taken for the second half of a double tap.
        Game.RunFor(0.5f);
        Game.TapAt(Area.Center);

        // The obstacle stands on both sides only so that a failure names it.
        Assert.Equal((obstacle, 1, stillCatches), (obstacle, _clicks, UiPointer.IsPointerOverUi));
    }

    /// <summary>
    /// The button spans 100 to 500. Moving 40 still clicks and moving 120 doesn't, though it stays
    /// inside. The last two move only 20, but end or begin outside.
    /// </summary>
    [Theory]
    [InlineData(300, 340, 1)]
    [InlineData(300, 420, 0)]
    [InlineData(490, 510, 0)]
    [InlineData(510, 490, 0)]
    public void A_click_forgives_a_wobble_but_not_a_swipe_or_a_miss(float fromX, float toX, int clicks)
    {
        var button = PutButton(Root);
        Game.Swipe(new(fromX, 300), new(toX, 300));

        Assert.Equal((clicks, false), (_clicks, button.IsPressed));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 0)]
    [InlineData(3, 0)]
    public void A_press_of_several_fingers_is_a_gesture_and_clicks_no_button(int nFinger, int clicks)
    {
        var button = PutButton(Root);

        Game.TapAt(Area.Center, nFinger);

        Assert.Equal((clicks, false), (_clicks, button.IsPressed));
    }

    [Fact]
    public void The_sorting_order_of_canvases_holds_over_the_order_of_the_tree()
    {
        var (raised, later) = (HitTarget(), HitTarget());
        // By tree order the later image would be on top, so only the sorting order can make the
        // first one win.
        var canvas = new Canvas { SortingOrder = 1 };
        Put(Root, Area, canvas, raised);
        Put(Root, Area, later);
        Assert.Same(raised, UiPointer.HitTest(Area.Center));

        // Without its canvas the image falls back into the order of Root, where the later one
        // covers it.
        canvas.Enabled = false;
        Assert.Same(later, UiPointer.HitTest(Area.Center));
    }

    [Fact]
    public void A_turned_graphic_is_hit_where_it_is_seen()
    {
        // The bar turns around its centre (300, 300), so it now spans 280 to 320 across and 100 to
        // 500 upward.
        Put(Root, new(100, 280, 400, 40), HitTarget()).Turned(z: 90);

        Assert.NotNull(UiPointer.HitTest(new(300, 480)));
        Assert.Null(UiPointer.HitTest(new(480, 300)));
    }

    [Fact]
    public void The_tap_that_closes_something_still_counts_as_over_the_ui()
    {
        var button = PutButton(Root);
        button.onClick += () => button.Object.SetActive(false);

        Game.TapAt(Area.Center);
        // The button is already hidden here, so the answer must come from what the tap hit.
        Assert.True(UiPointer.IsPointerOverUi);
        Game.Step();
        Assert.False(UiPointer.IsPointerOverUi);
    }

    [Fact]
    public void A_failing_click_is_logged_and_the_next_one_arrives()
    {
        // The button's own action counts first and then this handler throws, so each tap gives one
        // click and one error.
        PutButton(Root).onClick += () => throw new InvalidOperationException();
        Game.TapAt(Area.Center);
        Game.TapAt(Area.Center);

        Assert.Equal((2, 2), (_clicks, Game.TakeErrors().Count));
    }

    /// <summary>
    /// The second tap is swallowed only if it is both soon and near. At an offset of 150 it lands
    /// at x = 450, still on the button, and counts as a new tap.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 20, 0)]
    [InlineData(0.1f, 150, 1)]
    [InlineData(0.4f, 0, 1)]
    public void A_double_tap_does_not_reach_what_its_first_half_uncovered(float pause, float offset, int clicks)
    {
        PutButton(Root);
        var cover = Put(Root, Area, HitTarget());
        cover.With(new Button(cover.Destroy));

        Game.TapAt(Area.Center);
        Game.RunFor(pause);
        Game.TapAt(Area.Center + new Vector2(offset, 0));

        Assert.Equal(clicks, _clicks);
    }

    /// <summary>
    /// The fade takes 0.5 seconds. In the first case the release comes when it is over, but the
    /// press began too early, so it doesn't click.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.5f, 0)]
    [InlineData(0.3f, 0f, 0)]
    [InlineData(0.6f, 0f, 1)]
    public void A_button_takes_only_a_press_that_began_once_it_had_faded_in(float pressAfter, float holdFor, int clicks)
    {
        var fading = new CanvasGroup { Alpha = 0 };
        PutButton(Put(Root, Screen.Area, fading));
        fading.FadeTo(1, 0.5f);

        Game.RunFor(pressAfter);
        Game.Engine.Input.Press(Area.Center);
        Game.RunFor(holdFor);
        Game.Engine.Input.Release(Area.Center);
        Game.Step();

        Assert.Equal(clicks, _clicks);
    }

    [Fact]
    public void One_toggle_of_a_group_is_on()
    {
        var group = new ToggleGroup();
        var (first, second) = (new Toggle { Group = group, IsOn = true }, new Toggle { Group = group });
        var changes = new List<bool>();
        first.onValueChanged += changes.Add;
        // Only the second toggle is on the canvas; the first takes part through the group alone.
        Put(Root, Area, second, HitTarget());

        Game.TapAt(Area.Center);
        // Tapping the toggle that is on must not turn it off, or the group would have none.
        Game.TapAt(Area.Center);

        Assert.True(second.IsOn);
        Assert.Equal([false], changes);
    }

    private Button PutButton(SceneObject parent)
    {
        var button = new Button(() => _clicks++);
        // The button has no graphic of its own, so a child of the same size catches the pointer.
        // Its area starts at zero because positions count from the parent.
        Put(Put(parent, Area, button), Area with { X = 0, Y = 0 }, HitTarget());
        return button;
    }

    private sealed class Refusal : Behaviour, IHitFilter
    {
        public bool IsRaycastLocationValid(Vector2 screenPoint, Camera? eventCamera) => false;
    }
}
