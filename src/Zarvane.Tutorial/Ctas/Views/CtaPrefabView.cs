/*
 * Ties a view to data of one type and moves it late in each frame, once both SetData and SetTarget
 * have supplied something.
 */
namespace Zarvane.Tutorial.Ctas.Views;

/// <summary>Follows its target by the data's strategies, and closes when the target is gone.</summary>
public abstract class CtaPrefabView<T> : ACtaPrefabView where T : CtaPrefabData
{
    public T? Data { get; private set; }

    public override void SetData(CtaPrefabData data)
    {
        // Data of another type throws InvalidCastException here, before Initialize runs.
        Data = (T)data;
        Initialize();
    }

    protected virtual void Initialize()
    {
    }

    protected override void OnLateUpdate()
    {
        // A closing view is no longer moved, so it stays in place while it goes.
        if (IsClosing || Target is null || Data is null)
            return;

        if (!Target.Target.TryGetScreenRect(out _))
        {
            Close();
            return;
        }

        foreach (var strategy in Data.Value.transformProviders)
            strategy.Transform(this, Target.Target);
    }
}
