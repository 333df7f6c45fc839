/*
 * Measures the label at start and whenever its text changes, then writes the matched sides to the
 * rectangle; the other sides keep their size.
 */
using Zarvane.Engine.Text;
using Zarvane.Engine.Ui;

namespace Zarvane.Tutorial.Guidance;

/// <summary>Keeps the label on its object as large as the text that it draws.</summary>
public sealed class ResizeRectFromText : UiBehaviour
{
    public bool matchWidth;
    public bool matchHeight;

    private Label? _text;

    protected override void OnStart()
    {
        _text = Object.Get<Label>();
        Resize(_text);
    }

    protected override void OnDestroy() => Label.TextChanged -= OnTextChanged;

    private void OnTextChanged(Label label)
    {
        // The event is static, so changes of other labels arrive here too.
        if (label == _text)
            Resize(label);
    }

    private void Resize(Label text)
    {
        // Unsubscribed during the forced update, so that a change raised by it cannot re-enter. At
        // start the removal does nothing, and the line after the update is the first subscription.
        Label.TextChanged -= OnTextChanged;
        text.ForceUpdate();
        Label.TextChanged += OnTextChanged;

        var bounds = text.TextBounds;
        Rect.SizeDelta = new Vector2(
            matchWidth ? bounds.Width : Rect.SizeDelta.X, matchHeight ? bounds.Height : Rect.SizeDelta.Y);
    }
}
