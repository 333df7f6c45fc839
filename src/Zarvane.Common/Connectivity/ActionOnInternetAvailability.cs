using Zarvane.Common.Injection;

namespace Zarvane.Common.Connectivity;

/// <summary>Raises one of its two events when it starts, and again whenever the connection comes or goes.</summary>
public sealed class ActionOnInternetAvailability : InjectableBehaviour
{
    [Inject] private readonly InternetState _internetState = null!;

    public event Action? onInternetAvailable;

    public event Action? onInternetNotAvailable;

    protected override void OnStart()
    {
        _internetState.Changed += InternetStateOnChanged;
        InternetStateOnChanged();
    }

    protected override void OnDestroy() => _internetState.Changed -= InternetStateOnChanged;

    private void InternetStateOnChanged() =>
        (_internetState.InternetAvailable ? onInternetAvailable : onInternetNotAvailable)?.Invoke();
}
