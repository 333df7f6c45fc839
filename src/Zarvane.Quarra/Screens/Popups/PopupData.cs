namespace Zarvane.Quarra.Screens.Popups;

/// <summary>A request for a popup.</summary>
public sealed class PopupData
{
    /// <summary>Without one, nothing opens.</summary>
    public Func<Popup>? popupTemplate;

    public bool closePrevious;
}
