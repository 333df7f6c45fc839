using Zarvane.Common.Injection;
using Zarvane.Quarra.Meta.Collectibles;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Meta.Progression;

namespace Quarra.Playtest.Players;

public sealed partial class Player
{
    /// <summary>Puts a collectible on the pedestal without the walk to the collection.</summary>
    public Player SelectCollectible(int id)
    {
        Injector.Get<CollectiblesModel>().SetSavedCollectible(id);
        return this;
    }

    public void Give(Currency currency, int amount) => Injector.Get<ProgressionService>().TryAddCurrency(currency, amount, false);
}
