/*
 * Drives simulated pointers at boxes in the scene and records which ClickHandlers fire, then
 * queries the input providers directly. The constructor spawns the main camera, which pointer
 * positions depend on, so it must run before a test spawns boxes. Box adds a collider and a
 * handler that appends the box's name to `_clicked`; tests then read that list.
 */
using Zarvane.Common.Input;
using Zarvane.Engine.Input;
using Zarvane.Engine.Physics;
using Zarvane.Engine.Rendering;
using Zarvane.Engine.Ui;

namespace Zarvane.Common.Tests.Input;

public sealed class ClickHandlerTests : IDisposable
{
    private readonly Driver _game = new([]);
    private readonly List<string> _clicked = [];

    public ClickHandlerTests() =>
        Stage.Spawn(new SceneObject("Camera").Placed(0f, 0f, -10f).With(new Camera { IsMain = true, IsOrthographic = true }));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_click_goes_to_where_the_pointer_is_released()
    {
        // The press lands on the left box and the release on the right one, so a handler that went
        // by the press would record "left".
        _game.Swipe(Driver.PointOf(Box("left", -2f)), Driver.PointOf(Box("right", 2f)));

        Assert.Equal(["right"], _clicked);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 0)]
    [InlineData(3, 0)]
    public void A_press_of_several_fingers_is_a_gesture_and_clicks_nothing(int nFinger, int nClicked)
    {
        var box = Box("box", 0f);

        _game.TapAt(Driver.PointOf(box), nFinger);

        Assert.Equal(nClicked, _clicked.Count);
    }

    /// <summary>
    /// The cover fills the screen above the box. A click gets through when the handler ignores the
    /// UI, but not when InputWrapper is switched off, whatever the handler says.
    /// </summary>
    [Theory]
    [InlineData(true, false, false)]
    [InlineData(true, true, true)]
    [InlineData(false, true, false)]
    public void The_ui_and_the_switch_can_keep_a_click_away(bool isEnabled, bool ignoreUI, bool arrives)
    {
        var box = Box("box", 0f, ignoreUI);
        var cover = new SceneObject("Cover", new UiRect { SizeDelta = Screen.Size }).With(new Image { IsHitTarget = true });
        Stage.Spawn(new SceneObject("Canvas", new UiRect()).With(new Canvas()).Add(cover));
        InputWrapper.Enabled = isEnabled;

        _game.TapAt(Driver.PointOf(box));

        Assert.Equal(arrives ? 1 : 0, _clicked.Count);
    }

    [Fact]
    public void With_alt_held_the_mouse_is_two_fingers_of_which_the_first_stays_put()
    {
        var mouse = new MouseInputSystemProvider();
        _game.Engine.Input.SetKey(Key.Alt, isDown: true);
        _game.Engine.Input.Press(Vector2.One);
        _game.Step();
        // The result is dropped, but the call matters: the provider has to see the pointer at (1,
        // 1) before it moves, as that is where the first finger stays.
        mouse.GetPointerPosition(0);

        _game.Engine.Input.Move(new Vector2(5f, 6f));
        _game.Step();

        Assert.Equal(2, mouse.GetPointerNumber());
        // Finger 0 keeps the place of the press and finger 1 follows the mouse, which makes a
        // pinch possible with one pointer.
        Assert.Equal((Vector2.One, new Vector2(5f, 6f)), (mouse.GetPointerPosition(0).XY, mouse.GetPointerPosition(1).XY));
    }

    [Fact]
    public void Only_the_legacy_provider_counts_a_finger_in_the_frame_in_which_it_lifts()
    {
        InputProvider[] providers = [new TouchInputSystemProvider(), new LegacyInputProvider()];
        _game.Engine.Input.Press(Vector2.One);
        _game.Step();

        _game.Engine.Input.Release(Vector2.One);
        _game.Step();
        // In the frame of the release the touch provider already reports 0 and the legacy one
        // still 1. A frame later both report 0.
        Assert.Equal([0, 1], providers.Select(provider => provider.GetPointerNumber()));

        _game.Step();
        Assert.Equal([0, 0], providers.Select(provider => provider.GetPointerNumber()));
    }

    private SceneObject Box(string name, float x, bool ignoreUI = false)
    {
        var handler = new ClickHandler { ignoreUI = ignoreUI };
        handler.Clicked += _ => _clicked.Add(name);
        return Stage.Spawn(new SceneObject(name).Placed(x, 0f).With(new Collider(), handler));
    }
}
