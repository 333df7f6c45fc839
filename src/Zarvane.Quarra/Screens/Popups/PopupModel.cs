using Zarvane.Common.Injection;

namespace Zarvane.Quarra.Screens.Popups;

/// <summary>Carries requests to open and close popups to their presenter.</summary>
[Singleton]
public sealed class PopupModel
{
    public event Action<PopupData>? PopupOpenRequested;
    public event Action? PopupCloseRequested;
    public event Action? PopupCloseAllRequested;

    /// <summary>At least one popup is open. The presenter keeps it up to date.</summary>
    public bool IsShowing { get; private set; }

    public void OpenPopup(PopupData popupData) => PopupOpenRequested?.Invoke(popupData);

    /// <summary>Closes the top popup.</summary>
    public void ClosePopup() => PopupCloseRequested?.Invoke();

    public void CloseAllPopups() => PopupCloseAllRequested?.Invoke();

    public void SetIsShowing(bool isShowing) => IsShowing = isShowing;
}
