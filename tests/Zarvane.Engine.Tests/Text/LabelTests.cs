/*
 * Checks how text is broken into lines, sized, aligned, coloured and turned into quads. Many tests
 * put a Label on the stage through Show, which gives it a box of known size, and read its layout
 * at once, without stepping a frame. Others ask a label that is not on the stage for its width or
 * character count. The drawing tests go lower and call Painter or TextLayout themselves.
 */
using Zarvane.Engine.Rendering;
using Zarvane.Engine.Text;
using Zarvane.Engine.Ui;

namespace Zarvane.Engine.Tests.Text;

public sealed class LabelTests : IDisposable
{
    private readonly Sandbox _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A no-break space keeps its two words together, so four words joined that way in the middle
    /// take three lines: one, two and one.
    /// </summary>
    [Theory]
    [InlineData("", 0, false)]
    [InlineData("pour", 1, false)]
    [InlineData("pour pour", 1, false)]
    [InlineData("pour pour pour", 2, false)]
    [InlineData("pour\n\npour", 3, false)]
    [InlineData("pour pour\u00A0pour pour", 3, false)]
    [InlineData("pourpourpour", 2, true)]
    [InlineData("a\nb\nc\nd", 4, true)]
    public void Lines_break_at_spaces_and_line_feeds(string text, int lines, bool overflows)
    {
        // Measures the box width with the label's own font, so exactly two words and a space fit
        // on a line.
        var twoWords = new Label { Text = "pour pour" }.PreferredWidth;
        // A line is 57.6 high, so three take 172.8 and fit into 180, while four take 230.4 and
        // overflow.
        var label = Show(new Label { Text = text, Wrap = true }, twoWords, 180);

        Assert.Equal((lines, overflows), (label.LineCount, label.Overflows));
        Assert.Equal(lines * 57.6f, label.PreferredHeight(twoWords), 0.01f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_long_text_shrinks_just_enough_and_never_below_its_minimum(bool wrap)
    {
        var label = Show(new Label { Text = "Extraordinaire", MinFontSize = 20, Wrap = wrap }, 200, 300);
        Assert.Equal((1, false), (label.LineCount, label.Overflows));
        // The lower bound shows that shrinking stops near the largest size that fits.
        Assert.InRange(label.TextBounds.Width, 190, 200.1f);

        label.Text = new string('m', 400);
        Assert.Equal((20, true), (label.FittedFontSize, label.Overflows));

        // A short text must return to the full size and not keep the one its predecessor was
        // shrunk to.
        label.Text = "Oui";
        Assert.Equal(48, label.FittedFontSize);
    }

    [Theory]
    [InlineData(TextAlignment.TopLeft, 0, 1)]
    [InlineData(TextAlignment.Center, 0.5f, 0.5f)]
    [InlineData(TextAlignment.BottomRight, 1, 0)]
    public void The_text_sits_at_its_alignment(TextAlignment alignment, float x, float y)
    {
        var label = Show(new Label { Text = "Two\nlines", Alignment = alignment }, 400, 300);
        // The same fraction is taken of the box and of the text, so (0, 1) compares their top left
        // corners and (1, 0) their bottom right ones.
        var (text, box, anchor) = (label.TextBounds, label.Rect.LocalRect, new Vector2(x, y));

        Assert.Equal(0, Vector2.Distance(box.Min + box.Size * anchor, text.Min + text.Size * anchor), 0.01f);
    }

    /// <summary>
    /// A sprite with a name counts as one character and one with an empty name as none. A closing
    /// tag that was never opened adds nothing, while the unknown &lt;x&gt; counts as three plain
    /// characters.
    /// </summary>
    [Theory]
    [InlineData("<color=#FF0000>ab</color>c", 3)]
    [InlineData("<b>a</b><size=150%>b</size></color>", 2)]
    [InlineData("5<sprite=\"Icon_Atlas\" name=\"SoftCurrency\">", 2)]
    [InlineData("5<sprite=\"Icon_Atlas\" name=\"\">", 1)]
    [InlineData("1 < 2 <x>", 9)]
    public void Tags_are_not_characters_but_anything_else_is(string text, int characters) =>
        Assert.Equal(characters, new Label { Text = text }.CharacterCount);

    [Fact]
    public void Text_is_kerned_and_size_tags_scale_it()
    {
        Assert.True(Width("AV") < Width("A") + Width("V") - 1);
        // The base size is 48, so 96 doubles it. The 200% also refers to that base and not to the
        // 96 before it, or "b" would be four times as large.
        Assert.Equal(Width("ab") * 2, Width("<size=96>a<size=200%>b"), 0.5f);

        static float Width(string text) => new Label { Text = text }.PreferredWidth;
    }

    [Fact]
    public void Outlines_go_under_the_faces_and_everything_shares_one_draw_call()
    {
        var (ink, red) = (new Color(0, 0, 1), new Color(1, 0, 0));
        var text = "a <color=#FF0000>b</color><sprite name=\"coin\">c";
        // The characters are a, space, b, coin and c, so a limit of four hides only the c.
        var label = Show(new Label { Text = text, OutlineColor = ink, MaxVisibleCharacters = 4 }, 400, 100);
        var painter = new Painter { Batch = new DrawBatch() };
        painter.Paint(label, alpha: 1, clip: null, pixelsPerUnit: 1);

        Assert.Equal(1, painter.Batch.Commands.Length);
        // Each quad has four vertices. The two outlines come first, then the faces of a, b and the
        // coin; the space gives no quad and the coin no outline.
        Assert.Equal(
            [ink, ink, Color.White, red, Color.White],
            painter.Batch.Vertices.ToArray().Chunk(4).Select(quad => quad[0].Color));
    }

    [Fact]
    public void Drawing_an_unchanged_text_allocates_nothing()
    {
        var layout = new TextLayout { Format = TextFormat.Default with { Text = "Buy 5<sprite name=\"coin\">" } };

        // The first drawing fills the atlas, and the second makes the runtime set up its comparers.
        Draw();
        Draw();

        Assert.Equal(0, Allocations.InCleanestOf(3, Draw));

        void Draw()
        {
            layout.Measure(100);
            TextQuads.Build(layout.Arrange(Screen.Area), Color.White, TextOutline.None with { Color = Color.Black }, 1, 99);
        }
    }

    [Fact]
    public void A_changed_text_is_announced_once_with_its_bounds_ready()
    {
        var label = Show(new Label { Text = "a" }, 400, 100);
        List<float> widths = [];
        // Subscribing after Show leaves the first text out. The handler reads the bounds during
        // the event, so they must be laid out before it is raised.
        Label.TextChanged += changed => widths.Add(changed.TextBounds.Width);

        label.Text = "abc";
        label.Text = "abc";

        Assert.Equal([label.PreferredWidth], widths);
    }

    private static Label Show(Label label, float width, float height)
    {
        Stage.Spawn(new SceneObject("Label", new UiRect { Size = new Vector2(width, height) }).With(label));
        return label;
    }
}
