namespace Zarvane.Tutorial.Targets;

/// <summary>Something that can be pointed at: a part of the UI, or an object with a collider.</summary>
public sealed class Target : Behaviour
{
    /// <summary>Effects know a target by this object, so it is not replaced once the target is live.</summary>
    public TargetRectProvider targetRectProvider = new TargetCanvasRectProvider();

    public bool IsInCanvas => targetRectProvider.IsInCanvas;

    public bool TryGetScreenRect(out ScreenRect rect) => targetRectProvider.TryGetScreenRect(out rect);

    protected override void OnCreate() => targetRectProvider.Initialize(this);
}
