/*
 * Splits a signed amount between the unsigned calls of LifeService: -2 becomes TryRemoveLife(2),
 * while 3, and also 0, goes to AddLife.
 */
using Zarvane.Common.Injection;
using Zarvane.Quarra.Meta.Lives;

namespace Zarvane.Quarra.Screens.Actions;

public sealed class AddLife : InjectableBehaviour
{
    /// <summary>A negative amount spends lives, if there are enough.</summary>
    public required int amount;

    [Inject] private readonly LifeService _lifeService = null!;

    public void Add()
    {
        if (amount < 0)
            _lifeService.TryRemoveLife((uint)-amount);
        else
            _lifeService.AddLife((uint)amount);
    }
}
