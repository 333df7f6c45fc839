namespace Zarvane.Quarra.Meta.Rewards.Views;

public enum AmountOptionPosition
{
    Prefix = 0,
    Suffix = 1,
}

/// <summary>Something written before or after the amount of a reward.</summary>
public abstract class AAmountOptions
{
    public AmountOptionPosition Position;

    public abstract string GetString(ARewardData data);

    public string Process(string text, ARewardData data) =>
        Position == AmountOptionPosition.Prefix ? GetString(data) + text : text + GetString(data);
}
