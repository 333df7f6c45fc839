/*
 * Casts the data to the view's own type, which throws on a mismatch, and calls Initialize once
 * Data is set.
 */
namespace Zarvane.Tutorial.Guidance;

public abstract class GuidanceView<T> : AGuidanceView where T : AGuidanceData
{
    public T Data { get; private set; } = null!;

    public override AGuidanceData AData => Data;

    public override void SetData(AGuidanceData data)
    {
        Data = (T)data;
        Initialize();
    }

    protected virtual void Initialize()
    {
    }
}
