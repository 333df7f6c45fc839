/*
 * Checks the pieces of the UI kit as a player and the renderer meet them: how they answer taps,
 * how layouts grow, what a full screen costs, and how drawing reaches beyond the screen's column.
 * The game runs headless with graphics that record vertices, and Show puts a piece on a canvas of
 * its own and runs one frame. Tests then tap or change the piece, let time pass and read its state
 * or the recorded vertices.
 */
using Zarvane.Engine.Localization;
using Zarvane.Engine.Rendering;
using Zarvane.Engine.Ui;
using Zarvane.UiKit.Graphics;

namespace Zarvane.UiKit.Tests;

public sealed class KitTests : IDisposable
{
    private static readonly LocalizedString Title = new("kit", "Popup");

    private readonly RecordingGraphics _graphics = new();
    private readonly Driver _game;

    public KitTests() => _game = new([], null, _graphics.MakeHost);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_button_answers_even_an_instant_click_and_greys_when_it_cannot()
    {
        var clicks = 0;
        var button = Show(Kit.Button(ButtonStyle.Green, () => clicks++).Row(Kit.Label("Play").As(out var label)));
        // The resting height is taken before the tap, as the label sinks with the button and has
        // to come back to exactly this value.
        var (slab, rest) = (button.Object.Get<Slab>(), label.Rect.Position.Y);
        Assert.Equal(ButtonStyle.Green.Outline, label.OutlineColor);

        _game.Tap(button);
        Assert.True(label.Rect.Position.Y < rest - 5);
        _game.RunFor(0.5f);
        Assert.Equal(rest, label.Rect.Position.Y);

        button.Interactable = false;
        // Tapped by position, as the button no longer accepts clicks. The count stays at 1, and
        // the single sound is that of the first tap.
        _game.TapAt(Driver.PointOf(button));
        Assert.Equal((1, Surface.Grey, 0), (clicks, slab.Surface, slab.Sink));
        Assert.Single(((HeadlessHost)_game.Engine.Host).Audio.Played);
    }

    [Fact]
    public void A_popup_and_a_list_are_as_long_as_their_contents()
    {
        var list = Kit.Scroll().Sized(700, 400).Column(0, Kit.Node().High(300), Kit.Node().High(300));
        var popup = Show(Kit.Popup(Title).Column(20, list));
        var height = popup.Rect.Height;

        popup.Holding(Kit.Node().High(100));
        _game.Step();

        // The popup grows by the new node's 100 and the spacing of 20. The list's content is 300 +
        // 300 high, but its own frame keeps the 400 it was given.
        Assert.Equal((height + 120, 600, 400), (popup.Rect.Height, list.content.Height, list.Rect.Height));
    }

    [Fact]
    public void A_squeezed_card_returns_to_its_size_and_gives_way_to_other_scaling()
    {
        var card = Show(Kit.Card().Scaled(0.5f).Tappable(onClick: null));
        _game.Tap(card);
        Assert.True(card.Rect.LocalScale.X < 0.5f);
        _game.RunFor(0.5f);
        Assert.Equal(0.5f, card.Rect.LocalScale.X);

        // The scale is set while the card is still squeezed, so an animation that returned to its
        // remembered 0.5 would undo it.
        _game.Tap(card);
        card.Scaled(2);
        _game.RunFor(0.5f);
        Assert.Equal(2, card.Rect.LocalScale.X);
    }

    [Fact]
    public void A_whole_screen_takes_few_draw_calls_and_allocates_nothing()
    {
        Show(Kit.Group().Add(
            Kit.Backdrop(),
            Kit.Rays(),
            Kit.Sparkles(),
            Kit.Popup(Title, Kit.CloseButton()).Column(
                Kit.Counter(Icons.Coin),
                Kit.Bar(),
                Kit.Switch(),
                Kit.Button(ButtonStyle.Green, Title),
                Kit.Scroll().Sized(700, 400).Column(Kit.Card(), Kit.Card()))));
        // Lets the new screen settle, so that the work of its first frames is not counted as
        // allocation.
        _game.Step(5);

        // Each run is ten steady frames, so whatever a steady frame allocates shows in every run.
        Assert.Equal(0, Allocations.InCleanestOf(3, () =>
        {
            for (var i = 0; i < 10; i++)
                _game.Engine.Step(Sandbox.FrameSeconds);
        }));

        // The list's clip and each large area of plain colour end a run of sprites.
        Assert.InRange(FrameRenderer.Current.DrawCalls, 1, 10);
    }

    // A window as wide as a desktop's, and one as tall as a phone's held upright: the screen's column is letterboxed.
    [Theory]
    [InlineData(1600, 900)]
    [InlineData(600, 1400)]
    public void A_dimmer_shades_the_whole_window_and_not_only_the_screen(int width, int height)
    {
        _graphics.Surface = new PixelRect(0, 0, width, height);
        var screen = PixelRect.Letterbox(width, height);

        Show(Kit.Dimmer());

        // Beside the screen's own quad, the window around it is covered up to its edges, in logical pixels over the window.
        var shaded = _graphics.Vertices.Where(vertex => vertex.Color == Palette.Dimmer).Select(vertex => vertex.Position).ToList();
        // Converts window pixels to logical ones. A window 1600 wide gives 1080 / 1600 = 0.675,
        // which puts the column's edges near x 369 and 711. A wide window has its bars at the
        // sides, so x is compared; a tall one has them above and below, so y is.
        var (toX, toY) = ((float)Screen.Width / width, (float)Screen.Height / height);
        var (x, y) = (screen.X * toX, screen.Y * toY);
        var (xMax, yMax) = ((screen.X + screen.Width) * toX, (screen.Y + screen.Height) * toY);
        Assert.Contains(shaded, point => width > height ? Near(point.X, x) : Near(point.Y, y));
        Assert.Contains(shaded, point => width > height ? Near(point.X, xMax) : Near(point.Y, yMax));

        static bool Near(float a, float b) => Math.Abs(a - b) < 1;
    }

    [Fact]
    public void A_light_that_overflows_the_screen_is_drawn_beside_it_too()
    {
        _graphics.Surface = new PixelRect(0, 0, 1600, 900);
        var (plain, overflowing) = (Color.Hex(0x102030), Color.Hex(0x405060));

        Show(Kit.Group().Add(
            Kit.Glow(plain).Sized(600).At(Anchor.Left, 0, 300),
            Kit.Glow(overflowing).Sized(600).At(Anchor.Left, 0, -300).With(new ScreenOverflow())));

        // Alpha is ignored because it may vary within a glow, so the two colours alone tell the
        // lights apart. Both have the same size, hence the exact factor of two, and the last check
        // rules out that both counts are zero.
        int Count(Color color) => _graphics.Vertices.Count(vertex => vertex.Color.WithAlpha(1) == color);
        Assert.Equal(2 * Count(plain), Count(overflowing));
        Assert.NotEqual(0, Count(plain));
    }

    /// <summary>
    /// The frame lays the piece out and draws it, so graphics settings such as the surface have to
    /// be made before the call.
    /// </summary>
    private T Show<T>(T piece) where T : UiBehaviour
    {
        Stage.Spawn(Kit.Canvas().Add(piece));
        _game.Step();
        return piece;
    }
}
