using Zarvane.Common.Injection;

namespace Zarvane.Tutorial.Targets;

/// <summary>Says where on the screen something is in this frame.</summary>
public abstract class RectProvider
{
    protected RectProvider() => Injector.Instance.Resolve(this);

    public abstract bool IsInCanvas { get; }

    public abstract bool TryGetScreenRect(out ScreenRect rect);
}
