using Zarvane.Common.Injection;
using Zarvane.Quarra.Meta.Lives;

namespace Zarvane.Quarra.Screens.Actions;

/// <summary>Asks whether there is a life to play with. The game flow spends it, when the level starts.</summary>
public sealed class TryStartLevel : InjectableBehaviour
{
    [Inject] private readonly LifeModel _lifeModel = null!;

    public event Action? onSuccess;

    public event Action? onFail;

    public void TryStart() => (_lifeModel.CanStartLevel ? onSuccess : onFail)?.Invoke();
}
