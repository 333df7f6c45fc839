namespace Zarvane.Engine.Desktop.Graphics;

/// <summary>
/// How many samples the window's picture gets. Every shader smooths its own edges (coverage(), fwidth), the solids'
/// silhouettes and ink included, so samples only polish what is already smooth. On a software device at 540x960, a Home
/// at rest took 57 to 77 ms of processor a frame with four samples, against 33 to 41 without them and with the solids
/// smoothing themselves, and a multisampled frame holds 16.6 MB: there, the window is never multisampled. A hardware
/// device keeps its samples, which cost it next to nothing.
/// </summary>
internal static class FrameSmoothing
{
    public const uint Samples = 4;

    /// <param name="isWanted">Whether the window's options ask for smoothing at all.</param>
    public static uint ForWindow(bool isWanted, bool isSoftware) => isWanted && !isSoftware ? Samples : 0;
}
