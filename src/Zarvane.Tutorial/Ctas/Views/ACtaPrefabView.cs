using Zarvane.Engine.Ui;

namespace Zarvane.Tutorial.Ctas.Views;

/// <summary>The root of a piece of UI that is shown over a target.</summary>
public abstract class ACtaPrefabView : UiBehaviour
{
    /// <summary>The part that is mirrored near the edge of the screen.</summary>
    public required UiRect Cta { get; init; }

    public CtaTarget? Target { get; private set; }

    public bool IsClosing { get; private set; }

    public abstract void SetData(CtaPrefabData data);

    public virtual void SetTarget(CtaTarget target) => Target = target;

    public virtual void Open()
    {
    }

    public virtual void Close() => IsClosing = true;

    public virtual void Destroy()
    {
        Target = null;
        Object.Destroy();
    }
}
