/*
 * Ties a view to its data; the default Close destroys the object without a fade, so a view that
 * fades out overrides it.
 */
using Zarvane.Engine.Ui;

namespace Zarvane.Tutorial.Guidance;

/// <summary>The root of a guidance template.</summary>
public abstract class AGuidanceView : UiBehaviour
{
    public abstract AGuidanceData AData { get; }

    public abstract void SetData(AGuidanceData data);

    public virtual void Open()
    {
    }

    public virtual void Close() => Object.Destroy();
}
