using Zarvane.Engine.Rendering;

namespace Zarvane.Engine.Ui;

/// <summary>The running engine's canvases, and the UI's two phases of a frame.</summary>
internal sealed class UiSystem
{
    private readonly PointerDispatcher _dispatcher = new();

    public static UiSystem Current => EngineState.Get<UiSystem>();

    /// <summary>In the order of enabling.</summary>
    public List<Canvas> Canvases { get; } = [];

    public List<Camera> Cameras { get; } = [];

    public bool IsPointerOverUi => _dispatcher.IsOverUi;

    public void DispatchPointer() => _dispatcher.Update();

    public bool IsStrayTap(Vector2 point) => _dispatcher.IsStrayTap(point);

    public void LayOut()
    {
        foreach (var canvas in Canvases)
        {
            canvas.FitView();
            canvas.Rect.LayOutNow();
        }
    }
}
