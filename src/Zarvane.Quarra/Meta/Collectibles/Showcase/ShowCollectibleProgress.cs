using Zarvane.Common.Injection;
using Zarvane.Engine.Text;

namespace Zarvane.Quarra.Meta.Collectibles.Showcase;

/// <summary>Counts the selected collectible's pieces, and shows what stands in for it until the player has one.</summary>
public sealed class ShowCollectibleProgress : InjectableBehaviour
{
    public required Label label;
    public SceneObject[] whileEmpty = [];

    [Inject] private readonly CollectiblesModel _collectiblesModel = null!;
    [Inject] private readonly CollectiblesService _collectiblesService = null!;

    protected override void OnStart()
    {
        _collectiblesModel.CollectibleChanged += Render;
        Render();
    }

    protected override void OnDestroy() => _collectiblesModel.CollectibleChanged -= Render;

    private void Render()
    {
        var collectible = _collectiblesModel.GetCollectibleData(_collectiblesModel.SavedCollectibleID);
        foreach (var standIn in whileEmpty)
            standIn.SetActive(collectible is null);

        label.Object.SetActive(collectible is not null);
        if (collectible is null)
            return;

        var level = Math.Max(_collectiblesService.GetCollectibleLevel(collectible.id), 0);
        label.Text = $"{level} / {collectible.TotalUpgradeCount}";
    }
}
