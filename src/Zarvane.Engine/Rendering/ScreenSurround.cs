namespace Zarvane.Engine.Rendering;

/// <summary>
/// While it is enabled, the window around the screen takes its colours instead of a flat dark: the screen's left edge,
/// bottom to top, carried out sideways, with the lowest colour below the screen and the highest above it. The last one
/// enabled is used.
/// </summary>
public sealed class ScreenSurround : Behaviour
{
    /// <summary>Spread evenly from the screen's bottom edge to its top edge.</summary>
    public required IReadOnlyList<Color> colors;

    protected override void OnEnable() => FrameRenderer.Current.Surrounds.Add(this);

    protected override void OnDisable() => FrameRenderer.Current.Surrounds.Remove(this);
}
