using Zarvane.Common.Injection;

namespace Zarvane.Quarra.Screens.Flags;

/// <summary>Keeps its object active exactly while something holds of the <see cref="UIModel"/>. Author it active.</summary>
public abstract class AShowOnUIState : InjectableBehaviour
{
    public bool revert;

    [Inject] private readonly UIModel _uiModel = null!;

    protected UIModel UIModel => _uiModel;

    protected abstract bool Holds { get; }

    protected override void OnStart()
    {
        _uiModel.Changed += Apply;
        Apply();
    }

    protected override void OnDestroy() => _uiModel.Changed -= Apply;

    private void Apply() => Object.SetActive(Holds != revert);
}
