/*
 * Spawns one cell for each value of the model's milestone map on start and pairs it with its data.
 * From then on, a change in the collectibles or in progression sends the same data to the same
 * cells again, animated this time, so the set of cells stays as first drawn. Clicks on any cell
 * leave through the view's own event.
 */
using Zarvane.Common.Injection;
using Zarvane.Quarra.Meta.Progression;

namespace Zarvane.Quarra.Meta.Collectibles.Views;

/// <summary>A cell for every collectible, in journey order.</summary>
public sealed class ShowAllCollectibles : InjectableBehaviour
{
    public required Func<DisplayCollectible> displayCollectiblePrefab;
    public required SceneObject container;

    [Inject] private readonly CollectiblesModel _collectiblesModel = null!;
    [Inject] private readonly ProgressionModel _progressionModel = null!;

    /// <summary>
    /// Filled by Render and walked by UpdateData, which therefore never reads the map again.
    /// </summary>
    private readonly List<(DisplayCollectible Cell, CollectibleData Data)> _cells = [];

    public event Action<CollectibleData>? CollectibleClicked;

    protected override void OnStart()
    {
        _collectiblesModel.CollectibleChanged += UpdateData;
        _progressionModel.ProgressionChanged += UpdateData;
        Render();
    }

    protected override void OnDestroy()
    {
        _collectiblesModel.CollectibleChanged -= UpdateData;
        _progressionModel.ProgressionChanged -= UpdateData;
    }

    private void Render()
    {
        foreach (var data in _collectiblesModel.MilestoneToCollectible.Values)
        {
            var cell = container.Spawn(displayCollectiblePrefab().Named($"Collectible{data.id}"));
            cell.SetData(data, animate: false);
            cell.Clicked += clicked => CollectibleClicked?.Invoke(clicked);
            _cells.Add((cell, data));
        }
    }

    private void UpdateData()
    {
        foreach (var (cell, data) in _cells)
            cell.SetData(data, animate: true);
    }
}
