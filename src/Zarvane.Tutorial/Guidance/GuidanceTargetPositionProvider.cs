using Zarvane.Engine.Ui;
using Zarvane.Tutorial.Ctas;

namespace Zarvane.Tutorial.Guidance;

/// <summary>Keeps a box clear of what it talks about: above the targets where there is room, and else below them.</summary>
/// <remarks>The box is anchored to the middle of the lower edge, and keeps its place once the targets are gone.</remarks>
public sealed class GuidanceTargetPositionProvider : GuidancePositionProvider
{
    private const float ScreenMargin = 24f;

    public required ACtaTargetProvider targetProvider;
    public float gapAbove = 90f;

    /// <summary>Leaves room for a hand.</summary>
    public float gapBelow = 230f;

    /// <summary>
    /// Room kept free under the screen's upper edge, for a bar there and for what stands out of the box's own upper edge.
    /// A box above its targets gives up as much of its gap as it takes to keep out of it, but never comes down onto them.
    /// </summary>
    public float ceiling = ScreenMargin;

    private UiRect? _box;
    private List<CtaTarget> _targets = [];

    public override void Apply(UiRect rect)
    {
        if (rect != _box)
            (_box, _targets) = (rect, targetProvider.GetTargets());

        var (top, bottom) = (float.NegativeInfinity, float.PositiveInfinity);
        var (highestX, lowestX) = (0f, 0f);
        foreach (var target in _targets)
        {
            if (!target.Target.TryGetScreenRect(out var area))
                continue;
            if (area.Center.Y + area.Size.Y / 2 > top + 1f)
                (top, highestX) = (area.Center.Y + area.Size.Y / 2, area.Center.X);
            if (area.Center.Y - area.Size.Y / 2 < bottom - 1f)
                (bottom, lowestX) = (area.Center.Y - area.Size.Y / 2, area.Center.X);
        }

        if (top < bottom)
            return;

        var isAbove = top + gapAbove + rect.Height + ScreenMargin <= Screen.Height;
        var halfHeight = rect.Height / 2;
        var y = isAbove
            ? Math.Max(Math.Min(top + gapAbove, Screen.Height - ceiling - rect.Height), top) + halfHeight
            : Math.Max(bottom - gapBelow - halfHeight, ScreenMargin + halfHeight);
        rect.AnchoredPosition = new Vector2(0, y);
        rect.Object.Find<GuidanceTail>()?.PointAt((isAbove ? highestX : lowestX) - Screen.Width / 2f, isAbove);
    }
}
