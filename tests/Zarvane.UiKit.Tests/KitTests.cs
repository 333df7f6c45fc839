using Zarvane.Engine.Localization;
using Zarvane.Engine.Rendering;
using Zarvane.Engine.Ui;
using Zarvane.UiKit.Graphics;

namespace Zarvane.UiKit.Tests;

public sealed class KitTests : IDisposable
{
    private static readonly LocalizedString Title = new("kit", "Popup");

    private readonly Driver _game = new([], null, new RecordingGraphics().MakeHost);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_button_answers_even_an_instant_click_and_greys_when_it_cannot()
    {
        var clicks = 0;
        var button = Show(Kit.Button(ButtonStyle.Green, () => clicks++).Row(Kit.Label("Play").As(out var label)));
        var (slab, rest) = (button.Object.Get<Slab>(), label.Rect.Position.Y);
        Assert.Equal(ButtonStyle.Green.Outline, label.OutlineColor);

        _game.Tap(button);
        Assert.True(label.Rect.Position.Y < rest - 5);
        _game.RunFor(0.5f);
        Assert.Equal(rest, label.Rect.Position.Y);

        button.Interactable = false;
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

    private T Show<T>(T piece) where T : UiBehaviour
    {
        Stage.Spawn(Kit.Canvas().Add(piece));
        _game.Step();
        return piece;
    }
}
