/*
 * Grants one customizable by unlocking it through CustomizablesService, and is shown by the sprite
 * in its data. It is owned once, so the amount stays one however a bundle merges or multiplies it.
 */
using Zarvane.Common.Injection;
using Zarvane.Engine.Rendering.Sprites;
using Zarvane.Quarra.Meta.Customizables;

namespace Zarvane.Quarra.Meta.Rewards;

public sealed class CustomizableRewardData(CustomizableSettings customizable) : ARewardData
{
    [Inject] private readonly CustomizablesService _customizablesService = null!;

    public CustomizableSettings Customizable { get; } = customizable;

    private CustomizableData Data => Customizable.data;

    public override RewardType GetRewardType() => RewardType.Customizable;

    public override void Process() => _customizablesService.UnlockCustomizable(Data.Type, Data.id);

    /// <summary>
    /// Both id and type must agree, so two customizables with id 3 but different types remain
    /// separate entries.
    /// </summary>
    public override bool MatchType(ARewardData other) =>
        other is CustomizableRewardData reward && reward.Data.id == Data.id && reward.Data.Type == Data.Type;

    public override string GetName() => Data.name.Get();

    public override Sprite? GetSprite() => Data.sprite;

    public override SceneObject? GetSceneObject() => null;

    public override int GetAmount() => 1;

    public override string GetGlyph() => "";

    /// <summary>
    /// Left empty because RewardBundle sets an amount on each copy it lists.
    /// </summary>
    public override void SetAmount(int value)
    {
    }

    public override ARewardData Clone() => new CustomizableRewardData(Customizable);
}
