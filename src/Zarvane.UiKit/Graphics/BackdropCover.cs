using Zarvane.Engine.Rendering;
using Zarvane.Engine.Ui;

namespace Zarvane.UiKit.Graphics;

/// <summary>
/// Promises that the graphic on its object fills a part of its rectangle without holes, and is drawn after a
/// <see cref="Backdrop"/>: while it is shown whole, the backdrop leaves out what lies wholly under that part. On a software
/// renderer the sky is a whole screen of pixels, and a large picture over it hides most of them.
/// </summary>
public sealed class BackdropCover : UiBehaviour
{
    public required Backdrop backdrop;

    /// <summary>The parts of the rectangle that the graphic fills, in fractions of it from its bottom left.</summary>
    public Engine.Maths.Rect[] areas = [Engine.Maths.Rect.Unit];

    /// <summary>
    /// Writes where the filled parts are on the screen, when the graphic is drawn there whole: seen, opaque and unclipped.
    /// Gives how many it wrote.
    /// </summary>
    internal int GetScreenAreas(Span<Engine.Maths.Rect> onScreen)
    {
        if (!IsActiveAndEnabled || Object.Find<Graphic>() is not { Enabled: true, Alpha: >= 1, Material: null })
            return 0;

        for (var owner = Object; owner is not null; owner = owner.Parent)
        {
            if (owner.Find<CanvasGroup>() is { Enabled: true, Alpha: < 1 } || owner.Find<RectClip>() is { Enabled: true })
                return 0;
        }

        if (Object.FindInParents<Canvas>() is not { IsActiveAndEnabled: true } canvas || !IsDrawn(canvas.ViewCamera))
            return 0;

        var rect = Rect.ScreenRect;
        for (var i = 0; i < areas.Length; i++)
            onScreen[i] = new Engine.Maths.Rect(rect.Min + (areas[i].Min * rect.Size), areas[i].Size * rect.Size);
        return areas.Length;
    }

    protected override void OnEnable() => backdrop.Covers.Add(this);

    protected override void OnDisable() => backdrop.Covers.Remove(this);

    // An overlay camera draws only while it is stacked on the main one.
    private static bool IsDrawn(Camera? camera) =>
        camera is null || (camera.IsActiveAndEnabled && (!camera.IsOverlay || Camera.Main?.Stack.Contains(camera) == true));
}
