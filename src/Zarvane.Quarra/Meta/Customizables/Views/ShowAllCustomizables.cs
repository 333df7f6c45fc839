/*
 * Spawns the cells of one type on start and redraws them whenever the equipped choice or
 * progression changes. The cells keep their own data, so the list holds nothing else, and clicks
 * are passed on through the view's event. The catalogue has to be set before the view starts,
 * because cells are spawned only once.
 */
using Zarvane.Common.Injection;
using Zarvane.Quarra.Meta.Progression;

namespace Zarvane.Quarra.Meta.Customizables.Views;

/// <summary>A cell for every customizable of one type, in the catalogue's order.</summary>
public sealed class ShowAllCustomizables : InjectableBehaviour
{
    public required CustomizableType customizableType;
    public required Func<DisplayCustomizable> displayCustomizablePrefab;
    public required SceneObject container;

    [Inject] private readonly CustomizablesModel _customizablesModel = null!;
    [Inject] private readonly ProgressionModel _progressionModel = null!;

    private readonly List<DisplayCustomizable> _cells = [];

    public event Action<CustomizableData>? CustomizableClicked;

    protected override void OnStart()
    {
        _customizablesModel.CustomizableChanged += UpdateData;
        _progressionModel.ProgressionChanged += UpdateData;
        Render();
    }

    protected override void OnDestroy()
    {
        _customizablesModel.CustomizableChanged -= UpdateData;
        _progressionModel.ProgressionChanged -= UpdateData;
    }

    private void Render()
    {
        // The indexer throws if the catalogue has no entry for this type.
        foreach (var data in _customizablesModel.allCustomizables[customizableType])
        {
            var cell = container.Spawn(displayCustomizablePrefab().Named($"{customizableType}{data.id}"));
            cell.SetData(data);
            cell.Clicked += clicked => CustomizableClicked?.Invoke(clicked);
            _cells.Add(cell);
        }
    }

    private void UpdateData()
    {
        // Handing a cell its own data makes it read ownership and the equipped id afresh.
        foreach (var cell in _cells)
            cell.SetData(cell.Data);
    }
}
