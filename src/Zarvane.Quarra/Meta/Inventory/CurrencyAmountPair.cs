namespace Zarvane.Quarra.Meta.Inventory;

/// <summary>A signed amount of one currency: a price, a stock or a gain.</summary>
public readonly record struct CurrencyAmountPair(Currency currency, int amount)
{
    public override string ToString() => $"{currency}: {amount}";
}
