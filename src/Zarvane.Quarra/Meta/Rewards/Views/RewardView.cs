using Zarvane.Common.Atlas;
using Zarvane.Engine.Localization;
using Zarvane.Engine.Text;
using Zarvane.Engine.Ui;

namespace Zarvane.Quarra.Meta.Rewards.Views;

/// <summary>Shows one reward with whichever of its parts the template has.</summary>
public sealed class RewardView : UiBehaviour
{
    public Label? amountLabel;
    public Label? nameLabel;
    public Image? icon;

    /// <summary>Shows a reward that is a 3D object.</summary>
    public RenderTextureAtlasSprite? renderTextureAtlasSprite;

    public AAmountOptions[] amountOptions =
    [
        new AddString { value = "+", Position = AmountOptionPosition.Prefix },
        new AddGlyph { Position = AmountOptionPosition.Suffix },
    ];

    public ARewardData? Data { get; private set; }

    /// <summary>Null changes nothing.</summary>
    public void SetData(ARewardData? data)
    {
        if (data is null)
            return;

        Data = data;
        ShowAmount(data.GetAmountString());
        nameLabel?.Text = data.GetName();
        if (icon is not null)
        {
            icon.Sprite = data.GetSprite();
            icon.Enabled = icon.Sprite is not null;
        }

        if (renderTextureAtlasSprite is { } cell)
        {
            var model = data.GetSceneObject();
            cell.Object.SetActive(model is not null);
            if (model is not null)
                cell.Set3DObject(model);
        }
    }

    /// <summary>Writes an amount of the reward shown, in the same form as its own, for a count that is still running.</summary>
    public void ShowAmount(string amount)
    {
        if (Data is { } data)
            amountLabel?.Text = amountOptions.Aggregate(amount, (text, option) => option.Process(text, data));
    }

    protected override void OnCreate() => Locales.SelectedChanged += Translate;

    protected override void OnDestroy() => Locales.SelectedChanged -= Translate;

    private void Translate(Locale locale) => nameLabel?.Text = Data?.GetName() ?? "";
}
