namespace Zarvane.Quarra.Meta.Inventory;

/// <summary>What things cost in coins.</summary>
public sealed class SoftCurrencyPriceSettings
{
    public int CancelGameOverPrice = 100;
    public int AddLifePrice = 900;

    /// <summary>For each perk, the price of one unit.</summary>
    public CurrencyAmountPair[] Transactions = [];

    /// <summary>The price of one unit of a perk; 0 when it has none.</summary>
    public int GetPriceToBuy(Currency currency) => Array.Find(Transactions, price => price.currency == currency).amount;
}
