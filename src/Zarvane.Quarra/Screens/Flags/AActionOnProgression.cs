using Zarvane.Common.Injection;
using Zarvane.Quarra.Meta.Progression;

namespace Zarvane.Quarra.Screens.Flags;

/// <summary>Tests the progression at the start and at every change of it, and raises one of two events each time.</summary>
public abstract class AActionOnProgression : InjectableBehaviour
{
    public bool revert;

    [Inject] private readonly ProgressionModel _progressionModel = null!;

    public event Action? onEnable;

    public event Action? onDisable;

    protected abstract bool Holds(ProgressionModel progression);

    protected override void OnStart()
    {
        _progressionModel.ProgressionChanged += Evaluate;
        Evaluate();
    }

    protected override void OnDestroy() => _progressionModel.ProgressionChanged -= Evaluate;

    private void Evaluate() => (Holds(_progressionModel) != revert ? onEnable : onDisable)?.Invoke();
}
