/*
 * Draws one customizable from its data, its ownership state from CustomizablesService and the
 * equipped id from CustomizablesModel. These are read only when SetData is called, and the cell
 * listens to no model, so its owner has to call again after a change; handing back the cell's own
 * Data is enough.
 */
using Zarvane.Common.Injection;
using Zarvane.Engine.Localization;
using Zarvane.Engine.Ui;

namespace Zarvane.Quarra.Meta.Customizables.Views;

/// <summary>The cell of a skin or a palette.</summary>
public sealed class DisplayCustomizable : InjectableBehaviour
{
    public Image? image;
    public LocalizedText? nameLabel;
    public required SceneObject selectedMarker;
    public required SceneObject lockedMarker;
    public required SceneObject neverEquippedMarker;

    [Inject] private readonly CustomizablesService _customizablesService = null!;
    [Inject] private readonly CustomizablesModel _customizablesModel = null!;

    public event Action<CustomizableData>? Clicked;

    public CustomizableData? Data { get; private set; }

    /// <summary>Null changes nothing.</summary>
    public void SetData(CustomizableData? data)
    {
        if (data is null)
            return;

        var state = _customizablesService.GetCustomizableState(data.Type, data.id);
        image?.Sprite = data.sprite;
        nameLabel?.Reference = data.name;
        lockedMarker.SetActive(state == CustomizableState.Locked);
        // Decided by id and apart from the state, since a palette equipped once stays Seen after
        // another takes its place.
        selectedMarker.SetActive(_customizablesModel.GetSavedCustomizabledID(data.Type) == data.id);
        neverEquippedMarker.SetActive(state == CustomizableState.Unlocked);
        Data = data;
    }

    public void ButtonClick()
    {
        // Before the first data arrives, a click has nothing to report.
        if (Data is not null)
            Clicked?.Invoke(Data);
    }
}
