using Zarvane.Common.Injection;

namespace Zarvane.Quarra.Screens.Navigation;

/// <summary>Keeps its object active while a transition runs or, reverted, while none does.</summary>
public sealed class ShowOnTransition : InjectableBehaviour
{
    public bool revert;

    [Inject] private readonly NavigationModel _model = null!;

    protected override void OnStart()
    {
        _model.NavigationChanged += Apply;
        Apply(NavigationState.Unset);
    }

    protected override void OnDestroy() => _model.NavigationChanged -= Apply;

    private void Apply(NavigationState state) => Object.SetActive((state != NavigationState.Unset) != revert);
}
