using Zarvane.Quarra.Meta.Inventory;

namespace Zarvane.Quarra.Screens.Victory;

/// <summary>The counter that the gains of a currency fly to.</summary>
public readonly record struct CurrencyToTransform(Currency Currency, Transform Transform);
