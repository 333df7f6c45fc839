/*
 * Sets the canvas's camera and render mode once, at creation, and leaves an object without a
 * canvas alone.
 */
using Zarvane.Common.Cameras;
using Zarvane.Common.Injection;
using Zarvane.Engine.Ui;

namespace Zarvane.Common.Widgets;

/// <summary>Hands the canvas on its object to the app's UI camera.</summary>
public sealed class AffectUICameraToCanvas : InjectableBehaviour
{
    public RenderMode renderMode = RenderMode.ScreenCamera;

    /// <summary>
    /// Null until injection fills it, so nothing may read it earlier.
    /// </summary>
    [Inject] private readonly CamerasModel _camerasModel = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Object.TryGet<Canvas>(out var canvas))
            (canvas.Camera, canvas.RenderMode) = (_camerasModel.UICamera, renderMode);
    }
}
