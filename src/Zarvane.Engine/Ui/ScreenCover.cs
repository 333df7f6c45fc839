using Zarvane.Engine.Rendering;

namespace Zarvane.Engine.Ui;

/// <summary>
/// Promises that the graphic on its object fills its rectangle without holes. While that hides the whole screen, nothing
/// behind it is drawn.
/// </summary>
public sealed class ScreenCover : UiBehaviour, IScreenCover
{
    internal override DrawnKinds DrawnKind => DrawnKinds.ScreenCover;

    public bool IsClosed
    {
        get
        {
            if (!Enabled || Object.Find<Graphic>() is not { Enabled: true, Alpha: >= 1, Material: null })
                return false;

            for (var owner = Object; owner is not null; owner = owner.Parent)
            {
                if (owner.Find<CanvasGroup>() is { Enabled: true, Alpha: < 1 } || owner.Find<RectClip>() is { Enabled: true })
                    return false;
            }

            return Object.FindInParents<Canvas>() is { Enabled: true }
                && Rect.ScreenRect.Grow(0.1f) is var area && area.Contains(Vector2.Zero) && area.Contains(Screen.Size);
        }
    }

    Camera? IScreenCover.Camera => Object.FindInParents<Canvas>()?.ViewCamera;

    protected override void OnEnable() => FrameRenderer.Current.Covers.Add(this);

    protected override void OnDisable() => FrameRenderer.Current.Covers.Remove(this);
}
