/*
 * Remembers the latest popup request and compares its template with the accepted ones.
 */
using Zarvane.Common.Injection;
using Zarvane.Quarra.Screens.Popups;
using Zarvane.Tutorial.Waits;

namespace Zarvane.Quarra.Tutorials.Waits;

/// <summary>Waits until a popup of one of the templates is asked for.</summary>
public sealed class WaitForPopupOpened : WaitForAction<Func<Popup>>
{
    [Inject] private readonly PopupModel _popupModel = null!;

    private PopupData? _currentState;

    /// <summary>
    /// Stays false until a first request arrives. Templates are delegates, which are equal when
    /// they share method and target.
    /// </summary>
    protected override bool CheckValue() => _currentState?.popupTemplate is { } template && values.Contains(template);

    protected override void Register() => _popupModel.PopupOpenRequested += OnPopupOpenRequested;

    protected override void Unregister() => _popupModel.PopupOpenRequested -= OnPopupOpenRequested;

    protected override string ValueToString(Func<Popup> value) => value.Method.Name;

    private void OnPopupOpenRequested(PopupData data)
    {
        // Stored before WaitFor, so that the check sees this request and not the previous one.
        _currentState = data;
        WaitFor();
    }
}
