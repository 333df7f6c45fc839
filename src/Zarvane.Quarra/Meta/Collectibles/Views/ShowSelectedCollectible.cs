using Zarvane.Common.Injection;

namespace Zarvane.Quarra.Meta.Collectibles.Views;

/// <summary>Keeps a cell on the selected collectible, and hides its own object while there is none.</summary>
public sealed class ShowSelectedCollectible : InjectableBehaviour
{
    public required DisplayCollectible displayCollectible;

    /// <summary>Follows the selected collectible rather than the browsed one.</summary>
    public bool useSaved = true;

    [Inject] private readonly CollectiblesModel _collectiblesModel = null!;

    public int ID => useSaved ? _collectiblesModel.SavedCollectibleID : _collectiblesModel.CurrentCollectibleID;

    public void Render(bool animate)
    {
        Object.SetActive(ID >= 0);
        displayCollectible.SetData(_collectiblesModel.GetCollectibleData(ID), animate);
    }

    protected override void OnStart()
    {
        _collectiblesModel.CollectibleChanged += RenderChange;
        Render(animate: false);
    }

    protected override void OnDestroy() => _collectiblesModel.CollectibleChanged -= RenderChange;

    private void RenderChange() => Render(animate: true);
}
