/*
 * Maps the marker's alpha onto a text label, which is disabled whenever that alpha is not above
 * zero.
 */
using Zarvane.Engine.Text;

namespace Zarvane.Quarra.Puzzle.Views.Modifiers;

public sealed class HiddenFeedback : ContentFeedback
{
    public required WorldLabel text;

    public override float Alpha
    {
        get => text.Color.A;
        protected set => (text.Color, text.Enabled) = (text.Color.WithAlpha(value), value > 0);
    }
}
