/*
 * Ends a tutorial wait on an upgrade of any collectible, as reported by CollectiblesModel.
 */
using Zarvane.Common.Injection;
using Zarvane.Quarra.Meta.Collectibles;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Tutorial.Waits;

namespace Zarvane.Quarra.Tutorials.Waits;

/// <summary>Only waits with <c>checkInstant</c> off.</summary>
public sealed class WaitForUpgrade : AWaitForAction
{
    [Inject] private readonly CollectiblesModel _collectiblesModel = null!;

    /// <summary>
    /// Accepts without looking at anything, since the upgrade event is the only condition.
    /// </summary>
    protected override bool CheckValue() => true;

    protected override void Register() => _collectiblesModel.CollectibleUpgraded += OnUpgraded;

    protected override void Unregister() => _collectiblesModel.CollectibleUpgraded -= OnUpgraded;

    /// <summary>
    /// Ignores which collectible was upgraded and what it cost.
    /// </summary>
    private void OnUpgraded(int id, CurrencyAmountPair cost) => WaitFor();
}
