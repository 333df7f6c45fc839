using Zarvane.Engine.Audio;
using Zarvane.Engine.Text;
using Zarvane.Engine.Ui;
using Zarvane.UiKit.Feedback;
using Zarvane.UiKit.Graphics;

namespace Zarvane.UiKit;

/// <summary>Chainable setters for how a UI object looks and answers.</summary>
public static class Styling
{
    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    public static Label Aligned(this Label label, TextAlignment alignment)
    {
        label.Alignment = alignment;
        return label;
    }

    /// <summary>Breaks the text into lines: at the label's own width if it was given one, or else at its column's.</summary>
    public static Label Wrapped(this Label label)
    {
        label.Wrap = true;
        return label;
    }

    public static Box Edged(this Box box, Color color, float width)
    {
        (box.EdgeColor, box.EdgeWidth) = (color, width);
        return box;
    }

    extension<T>(T node) where T : ISceneNode
    {
        /// <summary>Sets the corner radius of a button, a card or a panel; <see cref="Box.Round"/> gives round ends.</summary>
        public T Rounded(float radius)
        {
            node.Object.Get<Slab>().Radius = radius;
            return node;
        }

        /// <summary>Catches the pointer in the whole rectangle, so that it reaches nothing behind.</summary>
        public T Blocking()
        {
            if (!node.Object.TryGet<Graphic>(out var graphic))
                node.Object.With(graphic = new Image { Color = Color.Clear });
            graphic.IsHitTarget = true;
            return node;
        }

        /// <summary>Makes a card, a picture or an empty area a button, which answers with a squeeze and a sound.</summary>
        public T Tappable(Action? onClick) => node.Tappable(new Button(onClick));

        public T Tappable(Control control)
        {
            node.Object.With(Audible(control), new PressSqueeze(control));
            return node.Blocking();
        }

        /// <summary>Takes the tap sound off a control whose handler makes its own.</summary>
        public T Silent()
        {
            node.Object.Get<Control>().Tapped -= PlayTap;
            return node;
        }
    }

    internal static TControl Audible<TControl>(TControl control) where TControl : Control
    {
        control.Tapped += PlayTap;
        return control;
    }

    private static void PlayTap() => SoundManager.Play(Sounds.Tap);
}
