using Zarvane.Common.Decorations;
using Zarvane.Engine.Localization;
using Zarvane.Engine.Text;
using Zarvane.Engine.Ui;
using Zarvane.UiKit;
using Zarvane.UiKit.Graphics;

namespace Zarvane.Quarra.Content.Templates.Collection;

/// <summary>What the cards of the journey and the collection have in common.</summary>
public static class CardParts
{
    /// <summary>
    /// One name in two colours: a card's locked look covers its open one, and so needs a label of its own.
    /// </summary>
    public static (LocalizedText Text, Label Open, Label Locked) Name(TextStyle style)
    {
        var (text, locked) = (new LocalizedText(), Kit.Label(style.Plain));
        text.Updated += name => locked.Text = name;
        return (text, Kit.Label(style.OnCream).Named("Name").With(text), locked);
    }

    /// <summary>A green ring around the card, and a tick on its picture's corner.</summary>
    public static SceneObject Selected() => Kit.Node("Selected").Stretch().Add(
        Kit.SelectedRing(),
        Kit.Box(Palette.TextOnDark, Box.Round)
            .Edged(Palette.Ink, 5)
            .Sized(92)
            .At(Anchor.TopRight, -58, -58)
            .Add(Kit.Icon(Icons.Check, 62)));

    /// <summary>A small pulsing label that asks for a tap.</summary>
    public static SceneObject Tag(string key, ButtonStyle style) => Kit.Box(style.Surface.Top, style.Surface.Bottom, Box.Round)
        .Edged(Palette.Ink, 5)
        .Named(key)
        .High(64)
        .Fitted(Axes.Horizontal)
        .With(new BreathingImageBounce { speed = 0.6f, minScale = 0.95f, maxScale = 1.05f })
        .Row(Kit.Label(Texts.Collection(key), TextStyle.Caption.On(style)))
        .Padded(22, 0, 22, 4);
}
