/*
 * Runs the widgets on a canvas in simulated time and checks the values they leave on images,
 * rectangles and groups. Start places one behaviour and steps a frame, so that it is set up before
 * a test calls it; Place alone leaves that step to the test. Many checks stop in mid-animation,
 * where a wrong starting point or a leftover tween would show.
 */
using Zarvane.Common.Widgets;
using Zarvane.Engine.Rendering;
using Zarvane.Engine.Text;
using Zarvane.Engine.Tweens;
using Zarvane.Engine.Ui;

namespace Zarvane.Common.Tests.Widgets;

public sealed class WidgetTests : IDisposable
{
    private readonly UiSandbox _ui = new();

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void A_progress_bar_moves_on_from_what_it_shows_and_announces_only_animated_changes()
    {
        var (fill, nPlay) = (new Image { FillAmount = 0 }, 0);
        var bar = _ui.Start(new ProgressBar { progressController = new SlicedImageProgressController { image = fill } });
        bar.onPlay += () => nPlay++;

        bar.SetProgress(0.2f, animate: false);
        // The bar already shows 0.2, so an animated call has nothing to play and onPlay stays
        // silent.
        bar.SetProgress(0.2f, animate: true);
        Assert.Equal((0.2f, 0), (fill.FillAmount, nPlay));

        bar.SetProgress(0.6f, animate: true);
        _ui.RunFor(0.5f);
        bar.SetProgress(1, animate: true);
        _ui.RunFor(0.5f);
        // The first move is halfway at 0.4 when the second begins, and halfway from 0.4 to 1 is
        // 0.7. Starting from the old goal of 0.6 would give 0.8.
        Assert.Equal(0.7f, fill.FillAmount, 0.02f);

        var shown = fill.FillAmount;
        // The goal is what the bar shows at this moment, so the tween towards 1 must stop, and
        // nothing new is announced.
        bar.SetProgress(shown, animate: true);
        _ui.RunFor(1);
        Assert.Equal((shown, 2), (fill.FillAmount, nPlay));
    }

    [Fact]
    public void A_carousel_spaces_its_pages_and_a_jump_ends_a_slide()
    {
        var carousel = _ui.Start(new Carousel { elements = [_ui.Place(), _ui.Place(), _ui.Place()] });
        // The pages are 100 wide, so each is placed one width after the last.
        Assert.Equal([0f, 100f, 200f], carousel.elements.Select(page => page.AnchoredPosition.X));

        carousel.FocusOn(2, Ease.Linear);
        _ui.RunFor(0.2f);
        // Page 2 lies at 200, so the carousel itself slides to -200; after 0.2 seconds it is
        // halfway.
        Assert.Equal(-100, carousel.Rect.AnchoredPosition.X, 1f);

        carousel.FocusOn(0, Ease.Unset);
        // An unset ease jumps. The second that follows would reveal an old slide still pulling the
        // carousel away.
        _ui.RunFor(1);
        Assert.Equal(Vector2.Zero, carousel.Rect.AnchoredPosition);
    }

    [Fact]
    public void Toggle_reactions_start_in_the_toggles_state_and_follow_it()
    {
        var (toggle, picture, lamp, knob) = (new Toggle(), new Image(), _ui.Place().Object, _ui.Place());
        _ui.Place(
            toggle,
            new ColorOnToggle { target = picture },
            new EnableOnToggle { enabled = lamp },
            new MoveOnToggle { target = knob, offPosition = new(-40, 0), onPosition = new(40, 0) });
        // The reactions take on the toggle's off state in the first frame, without any change of
        // the toggle.
        _ui.Step();
        Assert.Equal((0.5f, false, -40f), (picture.Color.R, lamp.IsActive, knob.AnchoredPosition.X));

        toggle.IsOn = true;
        _ui.RunFor(0.1f);
        Assert.Equal((Color.White, true), (picture.Color, lamp.IsActive));
        // The knob is still midway from -40 to 40 when the colour and the lamp have already
        // changed.
        Assert.Equal(0, knob.AnchoredPosition.X, 1f);
    }

    [Fact]
    public void A_faded_group_lets_go_of_the_pointer_only_once_it_is_gone()
    {
        var (group, fader) = (new CanvasGroup(), new CanvasGroupFader());
        _ui.Place(group, fader);

        fader.Trigger(fadeIn: false);
        _ui.RunFor(0.1f);
        // Still fading, so the group must go on catching the pointer; it stops by the time alpha
        // is zero.
        Assert.True(group.BlocksPointer);
        _ui.RunFor(0.2f);
        Assert.Equal((0f, false, false), (group.Alpha, group.BlocksPointer, group.Interactable));

        fader.Trigger(fadeIn: true);
        _ui.Step();
        // On the way in the order is reversed: both flags are back in the first frame, before the
        // group is opaque.
        Assert.True(group is { BlocksPointer: true, Interactable: true, Alpha: < 1 });
    }

    [Fact]
    public void A_slide_that_is_called_back_at_once_stays_at_rest()
    {
        var slide = _ui.Start(new TranslateRectTransform());
        slide.Toggle();
        // No frame passes between the two calls, so the second has to cancel a slide that has not
        // moved yet.
        slide.Toggle();
        _ui.RunFor(0.5f);
        Assert.Equal(Vector2.Zero, slide.Rect.AnchoredPosition);

        // A third call must open the slide, which shows that the cancelled pair left its state at
        // closed.
        slide.Toggle();
        _ui.RunFor(0.5f);
        Assert.Equal(new Vector2(0, -300), slide.Rect.AnchoredPosition);
    }

    [Fact]
    public void A_fan_opens_from_its_first_button_folds_from_its_last_and_ignores_taps_meanwhile()
    {
        UiRect[] buttons = [_ui.Place(), _ui.Place()];
        var handle = _ui.Place().Object.Add(_ui.Place().Object);
        var fan = _ui.Start(new OptionButtonAnimation
        {
            buttonList = [handle, .. buttons.Select(button => button.Object)],
            translateDelay = 1,
        });

        fan.Trigger();
        _ui.RunFor(0.5f);
        // Falls while the fan is still opening, with the second button waiting for its delay, and
        // so must change nothing.
        fan.Trigger();
        Assert.Equal([50f, 0f], buttons.Select(button => button.AnchoredPosition.X));

        _ui.RunFor(1);
        fan.Trigger();
        _ui.RunFor(1.5f);
        // The same positions as before, reached from the other side: the last button is home and
        // the first is still out. The state already reads as closed.
        Assert.Equal([50f, 0f], buttons.Select(button => button.AnchoredPosition.X));
        Assert.False(fan.isEnabled);
    }

    [Fact]
    public void Split_letters_replace_the_last_ones_and_a_wave_leaves_them_as_they_were()
    {
        var splitter = new TextLetterSplitter { letterTemplate = () => _ui.Start(new Label()) };
        // The label beside the splitter is the model for the letters' style, hence its unusual
        // size, which is looked for below.
        _ui.Place(splitter, new Label { FontSize = 77 });
        splitter.GenerateLetters("Before");

        var letters = splitter.GenerateLetters("Win");
        TextWaveAnimator.Animate(letters);
        _ui.RunFor(0.6f);
        // Three children only, so the six letters of the first word are gone and not merely
        // hidden.
        Assert.Equal(["W", "i", "n"], splitter.Object.Children.Select(letter => letter.Get<Label>().Text));
        Assert.Equal(77, letters[0].Object.Get<Label>().FontSize);
        Assert.True(letters[2].LocalScale.X > 1.2f);

        _ui.RunFor(1);
        Assert.All(letters, letter => Assert.Equal(Vector3.One, letter.LocalScale));
    }

    [Fact]
    public void Motion_blur_follows_the_speed()
    {
        var rect = _ui.Place(new Image(), new FakeUIMotionBlur { minVelocity = 0, maxVelocity = 1200 });
        var blur = rect.Object.FindNamed("BlurredImage")!.Get<Image>();

        rect.AnchoredPosition = new Vector2(10, 0);
        _ui.Step();
        // Half of 1200 is 600 a second, which is 10 units in a sixtieth of a second.
        Assert.Equal(0.5f, blur.Alpha, 0.01f);
        // The rectangle did not move in this frame, so its speed and the blur drop to zero.
        _ui.Step();
        Assert.Equal(0, blur.Alpha);
    }

    [Fact]
    public void A_screenshot_needs_a_camera_and_a_texture_and_makes_its_folder()
    {
        var taker = _ui.Start(new SceneScreenshotTaker { saveDirectory = "pictures", fileName = "still" });
        taker.Capture();
        taker.captureCamera = _ui.Start(new Camera());
        // Each call stops at the first thing missing, so two calls log one error each, the
        // camera's before the texture's.
        taker.Capture();
        Assert.Equal(["Capture Camera is not assigned.", "Debug RenderTexture is not assigned."], _ui.TakeErrors());

        using var picture = taker.debugRenderTexture = new RenderTexture(8, 8);
        taker.Capture();
        Assert.True(File.Exists(Path.Combine(_ui.DataFolder, "pictures", "still.png")));
    }

    [Fact]
    public void Test_values_never_go_below_zero()
    {
        // More than there is, so it is refused outright and 1000 stays; taking 400 then leaves
        // 600. Lives are cut off at zero instead of being refused. The values are static and
        // outlive this test.
        Assert.False(UITestValues.UpdateCurrency(-1001));
        Assert.True(UITestValues.UpdateCurrency(-400));
        UITestValues.UpdateLives(-9);

        Assert.Equal((600, 0), (UITestValues.Currency, UITestValues.Lives));
    }
}
