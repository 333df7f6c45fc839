/*
 * Passes calls on to the shared PopupModel, whose requests ShowPopups answers. No open popup is
 * tracked here, so CloseCurrent takes no argument and ends at the top of that stack.
 */
using Zarvane.Common.Injection;

namespace Zarvane.Quarra.Screens.Popups;

/// <summary>Lets a button open or close popups.</summary>
public sealed class SetPopup : InjectableBehaviour
{
    public PopupData popupData = new();

    [Inject] private readonly PopupModel _popupModel = null!;

    public void Open()
    {
        OpenDynamic(popupData);
        Log.Info("Open popup " + popupData.popupTemplate?.Method.Name);
    }

    public void OpenDynamic(PopupData data) => _popupModel.OpenPopup(data);

    public void CloseCurrent() => _popupModel.ClosePopup();

    public void CloseAll() => _popupModel.CloseAllPopups();
}
