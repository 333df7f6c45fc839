using Zarvane.Common.Injection;

namespace Zarvane.Quarra.Puzzle.Views;

/// <summary>An animator: it lives on the facade's object and turns the events of their shared model into motion.</summary>
public abstract class ContainerView : InjectableBehaviour
{
    [Inject] protected readonly ContainerModel model = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        model.DataChanged += ModelOnDataChanged;
    }

    protected override void OnDestroy() => model.DataChanged -= ModelOnDataChanged;

    /// <summary>
    /// Called when the model has its facade, settings, palette and data; the container is not in its place yet.
    /// </summary>
    protected abstract void Inititialize();

    private void ModelOnDataChanged() => Inititialize();
}
