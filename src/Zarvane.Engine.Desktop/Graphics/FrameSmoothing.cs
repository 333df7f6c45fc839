namespace Zarvane.Engine.Desktop.Graphics;

/// <summary>
/// Whether the window's picture is multisampled. The shaders smooth their own edges (coverage(), fwidth), so samples
/// smooth only the silhouettes of solids, whose toon outlines are plainly jagged without them. On a software device at
/// 540x960, four samples made a whole Home frame cost twice the processor time (65 ms against 32) and a level's 1.4
/// times (54 against 38): there, the picture is multisampled only while solids are on the screen.
/// </summary>
internal sealed class FrameSmoothing(bool isWanted, bool isSoftware)
{
    // A second: a screen that shows a solid now and then does not flip between the two.
    private const int FramesToForget = 60;

    private int _framesWithoutSolids = FramesToForget;

    public uint Samples { get; private set; } = isWanted && !isSoftware ? GlGraphics.Samples : 0;

    /// <summary>Says that the frame being drawn has a solid on the screen, drawn or kept.</summary>
    public void NoteSolid() => _framesWithoutSolids = 0;

    /// <returns>Whether the samples changed, so that the next frame must be drawn whole.</returns>
    public bool EndFrame()
    {
        var wanted = isWanted && (!isSoftware || _framesWithoutSolids < FramesToForget) ? GlGraphics.Samples : 0;
        _framesWithoutSolids++;
        if (wanted == Samples)
            return false;

        Samples = wanted;
        return true;
    }
}
