/*
 * Feeds the state of the selected or the browsed collectible to the flag logic of its base class,
 * and has it rendered again after each collectible change.
 */
using Zarvane.Common.Injection;
using Zarvane.Quarra.Screens.Flags;

namespace Zarvane.Quarra.Meta.Collectibles.Views;

public sealed class ActionOnCollectibleState : ActionOnFlag<CollectibleState>
{
    /// <summary>Follows the selected collectible rather than the browsed one.</summary>
    public bool useSaved = true;

    [Inject] private readonly CollectiblesModel _collectiblesModel = null!;
    [Inject] private readonly CollectiblesService _collectiblesService = null!;

    public int ID => useSaved ? _collectiblesModel.SavedCollectibleID : _collectiblesModel.CurrentCollectibleID;

    protected override void OnCreate()
    {
        base.OnCreate();
        // The subscription lasts until destruction, so changes reach Render even while the object
        // is switched off.
        _collectiblesModel.CollectibleChanged += Render;
    }

    protected override void OnDestroy() => _collectiblesModel.CollectibleChanged -= Render;

    protected override CollectibleState GetFlag() => _collectiblesService.GetCollectibleState(ID);
}
