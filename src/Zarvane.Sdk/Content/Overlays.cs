using Zarvane.Engine.Ui;
using Zarvane.UiKit;

namespace Zarvane.Sdk.Content;

/// <summary>The SDK's canvases. An ad shows while a transition covers the game, so all of them are above that too.</summary>
internal static class Overlays
{
    public enum Order
    {
        AdStrip = 30_000,
        UpdateWindow,
        AdCard,
        Console,
        DebugInfo,
    }

    public static Canvas Create(string name, Order order)
    {
        var canvas = Kit.Canvas(name, (int)order);
        canvas.RenderMode = RenderMode.ScreenOverlay;
        return canvas;
    }
}
