using Zarvane.Engine.Text;
using Zarvane.Engine.Ui;

namespace Zarvane.Quarra.Meta.Rewards.Views;

/// <summary>Shows one reward with whichever of its parts the template has.</summary>
public sealed class RewardView : UiBehaviour
{
    public Label? amountLabel;
    public Label? nameLabel;
    public Image? icon;

    public AAmountOptions[] amountOptions =
    [
        new AddString { value = "x", Position = AmountOptionPosition.Prefix },
        new AddGlyph { Position = AmountOptionPosition.Suffix },
    ];

    public ARewardData? Data { get; private set; }

    /// <summary>Null changes nothing.</summary>
    public void SetData(ARewardData? data)
    {
        if (data is null)
            return;

        Data = data;
        amountLabel?.Text = amountOptions.Aggregate($" {data.GetAmountString()} ", (text, option) => option.Process(text, data));
        nameLabel?.Text = data.GetName();
        if (icon is not null)
        {
            icon.Sprite = data.GetSprite();
            icon.Enabled = icon.Sprite is not null;
        }
    }
}
