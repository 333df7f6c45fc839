/*
 * Checks the guidance boxes of a tutorial: how taps turn and close them, how waits follow them,
 * where they are placed and how their texts are filled in. Tests of the flow start a small
 * tutorial in the Classroom, tap the middle of the screen and look at the model, the views and the
 * diary that Note actions write to. The remaining ones apply a single provider or component
 * directly. xUnit makes a new instance for each test, so no state of the room is carried over by
 * this class.
 */
using Zarvane.Engine.Localization;
using Zarvane.Engine.Ui;
using Zarvane.Tutorial.Actions;
using Zarvane.Tutorial.Ctas.Values;
using Zarvane.Tutorial.Guidance;
using Zarvane.Tutorial.Templates;
using Zarvane.Tutorial.Texts;
using Zarvane.Tutorial.Waits;
using Zarvane.UiKit;
using static Zarvane.Tutorial.Templates.Steps;

namespace Zarvane.Tutorial.Tests.Guidance;

public sealed class GuidanceTests : IDisposable
{
    private readonly Classroom _room = new();

    public void Dispose() => _room.Dispose();

    [Fact]
    public void Taps_turn_the_pages_and_the_last_one_ends_the_step()
    {
        // The second step only writes to the diary, so an entry there shows that the first step
        // has ended. It must still be empty after the first tap, which merely turns to the second
        // page.
        _room.Start(Step("", new ShowGuidanceAction(PageOf("welcome"), PageOf("pages"))), Step("", _room.Note("next")));
        _room.RunFor(1f);
        Assert.Equal("Welcome!", _room.TextOf("Guidance/Title"));
        Assert.DoesNotContain("#COLOR", _room.TextOf("Guidance/Content"));

        _room.TapAt(Screen.Area.Center);
        _room.RunFor(1f);
        Assert.Equal(("Page by page", 0), (_room.TextOf("Guidance/Title"), _room.Diary.Count));

        _room.TapAt(Screen.Area.Center);
        _room.RunFor(1f);
        Assert.Equal(["next"], _room.Diary);
        Assert.Empty(_room.FindAll("Guidance"));
        Assert.Null(UiPointer.HitTest(Screen.Area.Center));
    }

    [Fact]
    public void Waits_follow_a_guidance_from_its_opening_to_its_closing()
    {
        var page = new DefaultGuidanceData { Prefab = Bubble, ClearOnNextStep = false };
        // The opening wait stands before the action that opens the box, and checkInstant is off,
        // so it has to react to the opening itself. The box outlives its step because
        // ClearOnNextStep is false, and the tap then closes it in step 1. The two empty steps at
        // the end would reveal a double move as index 3.
        _room.Start(
            Step("", new WaitForGuidanceOpenedAction { checkInstant = false }, new ShowGuidanceAction(page)),
            Step("", new WaitForGuidanceClosedAction { checkInstant = false }),
            Step(""),
            Step(""));
        _room.RunFor(1f);
        Assert.Equal((1, true, false), (_room.Model.CurrentStepIndex, _room.IsShown("Guidance"), _room.IsShown("Title")));

        _room.TapAt(Screen.Area.Center);

        Assert.Equal(2, _room.Model.CurrentStepIndex);
    }

    [Fact]
    public void Only_the_current_guidance_has_a_view_and_none_outlives_its_tutorial()
    {
        // Neither a tap nor a change of step closes this box, so it is still open when the next
        // page comes with closePrevious off. Even then one view may exist at a time, and the end
        // of the tutorial has to remove it.
        var kept = new DefaultGuidanceData { Prefab = Bubble, ClearOnNextStep = false, CloseOnClick = false };
        _room.Start(
            Step("", new ShowGuidanceAction(kept)),
            Step("", new ShowGuidanceAction(PageOf("pages")) { closePrevious = false }),
            Step("", new ShowGuidanceAction(kept) { closePrevious = false }));
        _room.Advance();
        _room.RunFor(1f);
        Assert.Equal(("Page by page", 1), (_room.TextOf("Guidance/Title"), _room.FindAll("Guidance").Count()));

        _room.Advance();
        _room.RunFor(1f);
        Assert.Single(_room.FindAll("Guidance"));

        _room.Advance();
        _room.RunFor(1f);
        Assert.Equal((false, 0), (_room.Model.IsInTutorial, _room.FindAll("Guidance").Count()));
        Assert.Null(UiPointer.HitTest(Screen.Area.Center));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_box_that_no_tap_closes_catches_taps_only_when_it_blocks(bool blocks)
    {
        // With a single step, a tap that closed the box would end the tutorial, so IsInTutorial
        // shows that the box stayed.
        var box = new DefaultGuidanceData { Prefab = Bubble, CloseOnClick = false, BlockCLick = blocks };
        _room.Start(Step("", new ShowGuidanceAction(box)));

        _room.TapAt(Screen.Area.Center);

        Assert.Equal((true, blocks), (_room.Model.IsInTutorial, UiPointer.HitTest(Screen.Area.Center) is not null));
    }

    /// <summary>
    /// Bottom and Top mirror each other on a screen 1920 high: 150 from below, and 1920 - 150 =
    /// 1770. Center lies 50 above the middle, 960 + 50 = 1010.
    /// </summary>
    [Theory]
    [InlineData(GuidanceDefaultPosition.Bottom, 150f)]
    [InlineData(GuidanceDefaultPosition.Top, 1770f)]
    [InlineData(GuidanceDefaultPosition.Center, 1010f)]
    public void A_box_is_placed_from_the_lower_edge(GuidanceDefaultPosition position, float y)
    {
        var rect = Kit.Node().Sized(500, 200).Rect;

        new GuidanceDefaultPositionProvider(position).Apply(rect);

        Assert.Equal(new Vector2(0, y), rect.AnchoredPosition);
    }

    [Fact]
    public void Of_two_values_for_one_key_the_first_counts()
    {
        // Both providers answer to the key #COLOR. Red comes first and becomes #FF0000; the second
        // one's #FF00FF is dropped with one logged error.
        var red = new LocalizationColorProvider { color = new DefaultColorProvider { color = new(1, 0, 0) } };
        var text = new TableLocalizationProvider
        {
            key = new("guidance", "sample.welcome.text"),
            dynamicValueProvider = [red, new LocalizationColorProvider()],
        };

        Assert.Equal("This is a <color=#FF0000>guidance box</color>.", text.GetLocalizedString());
        Assert.Equal(["Dynamic value: #FF00FF was not added because it shares the same key : #COLOR"], _room.TakeErrors());
    }

    [Fact]
    public void A_resized_label_follows_its_text()
    {
        var label = Kit.Label("Short").Sized(900, 300).With(new ResizeRectFromText { matchWidth = true });
        label.MinFontSize = 0;
        Stage.Spawn(Kit.Canvas().Add(label));
        _room.Step(2);
        var shortWidth = label.Rect.Width;

        label.Text = "Short Short Short";
        _room.Step(2);

        // Three words and two spaces need a little more than three times the width of one word,
        // while the height stays as set.
        Assert.InRange(label.Rect.Width / shortWidth, 3f, 3.5f);
        Assert.Equal(300f, label.Rect.Height);
    }

    private static DefaultGuidanceView Bubble() => GuidanceBoxes.Bubble(Icons.Drop);

    private static DefaultGuidanceData PageOf(string key) =>
        Page(new Line(new LocalizedString("guidance", "sample." + key), Icons.Drop), new GuidanceDefaultPositionProvider());
}
