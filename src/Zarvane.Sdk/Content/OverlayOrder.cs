namespace Zarvane.Sdk.Content;

/// <summary>Sorting orders of the SDK's canvases. An ad shows while a transition covers the game, so all are above it.</summary>
internal enum OverlayOrder
{
    AdStrip = 30_000,
    UpdateWindow,
    AdCard,
    Console,
    DebugInfo,
}
