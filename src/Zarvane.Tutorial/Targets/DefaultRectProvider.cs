namespace Zarvane.Tutorial.Targets;

/// <summary>A rectangle that its owner moves by hand.</summary>
public sealed class DefaultRectProvider(ScreenRect initial) : RectProvider
{
    public ScreenRect Rect = initial;

    public override bool IsInCanvas => true;

    public override bool TryGetScreenRect(out ScreenRect rect)
    {
        rect = Rect;
        return true;
    }
}
