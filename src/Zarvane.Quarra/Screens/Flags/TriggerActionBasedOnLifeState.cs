/*
 * Routes each call of Trigger to one of three events, chosen by the life state at that moment.
 */
using Zarvane.Common.Injection;
using Zarvane.Quarra.Meta.Lives;

namespace Zarvane.Quarra.Screens.Flags;

/// <summary>Lets a button do something different for each state of the lives.</summary>
public sealed class TriggerActionBasedOnLifeState : InjectableBehaviour
{
    [Inject] private readonly LifeService _lifeService = null!;

    public event Action? lifeFull;

    public event Action? lifeUnlimited;

    public event Action? lifeMissing;

    public void Trigger()
    {
        // Asked anew at each call, so no subscription to the lives is needed. An unlisted state
        // gives null, as does an event without listeners, and then nothing happens.
        var action = _lifeService.GetLifeState() switch
        {
            LifeState.Full => lifeFull,
            LifeState.Missing => lifeMissing,
            LifeState.Unlimited => lifeUnlimited,
            _ => null,
        };
        action?.Invoke();
    }
}
