using Zarvane.Engine.Rendering;

namespace Zarvane.Engine.Ui;

/// <summary>
/// Carries the graphic on its object, on a canvas over the screen, into the window around the screen too: a light or a
/// shade as wide as the screen would otherwise stop at its edges. Inside the screen the canvas draws it as usual.
/// </summary>
public sealed class ScreenOverflow : UiBehaviour
{
    /// <summary>Covers the whole window around the screen with the graphic's colour, for a shade over everything.</summary>
    public bool fillsWindow;

    /// <summary>The graphic as the canvas would draw it now, with the alpha of the canvas groups above it; null when hidden.</summary>
    internal (Graphic Graphic, float Alpha)? Shown
    {
        get
        {
            if (Object.Find<Graphic>() is not { Enabled: true } graphic || Object.FindInParents<Canvas>() is not { Enabled: true })
                return null;

            var alpha = 1f;
            for (var owner = Object; owner is not null; owner = owner.Parent)
            {
                if (owner.Find<CanvasGroup>() is { Enabled: true } group)
                    alpha *= group.Alpha;
            }

            return alpha > 0 ? (graphic, alpha) : null;
        }
    }

    protected override void OnEnable() => FrameRenderer.Current.Overflows.Add(this);

    protected override void OnDisable() => FrameRenderer.Current.Overflows.Remove(this);
}
