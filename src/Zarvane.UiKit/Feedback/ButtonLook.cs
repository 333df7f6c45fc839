using Zarvane.Engine.Text;
using Zarvane.Engine.Ui;
using Zarvane.UiKit.Graphics;

namespace Zarvane.UiKit.Feedback;

/// <summary>
/// Keeps a kit button looking like its state: the face sinks under a press, and all of it greys while it is not
/// interactable. Labels on the face take the style's colours.
/// </summary>
public sealed class ButtonLook(Control control, Slab slab, UiRect face) : UiBehaviour
{
    private const float SinkSeconds = 0.04f;
    private const float RiseSeconds = 0.14f;
    private const float DisabledFaceAlpha = 0.75f;

    private ButtonStyle? _shown;
    private float _depth;

    public required ButtonStyle Style { get; set; }

    protected override void OnCreate()
    {
        // A click can come and go within one frame, and must still be seen.
        control.Tapped += () => _depth = 1;
    }

    protected override void OnEnable()
    {
        (_depth, _shown) = (0, null);
        OnLateUpdate();
    }

    protected override void OnLateUpdate()
    {
        var style = control.Interactable ? Style : ButtonStyle.Disabled;
        if (!ReferenceEquals(style, _shown))
            Show(style);

        slab.Sink = _depth * slab.LipHeight * 0.75f;
        face.SizeDelta = face.SizeDelta with { Y = -slab.LipHeight };
        face.AnchoredPosition = new Vector2(0, slab.LipHeight / 2 - slab.Sink);
        _depth = Scalar.Clamp01(_depth + Clock.UnscaledDelta / (control.IsPressed ? SinkSeconds : -RiseSeconds));
    }

    private void Show(ButtonStyle style)
    {
        _shown = style;
        slab.Surface = style.Surface;
        face.Object.Get<CanvasGroup>().Alpha = control.Interactable ? 1 : DisabledFaceAlpha;
        foreach (var label in face.Object.FindAllInChildren<Label>(includeInactive: true))
            (label.Color, label.OutlineColor) = (style.Text.WithAlpha(label.Alpha), style.Outline);
    }
}
