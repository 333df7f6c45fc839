/*
 * Grants one collectible by unlocking it through CollectiblesService, and is shown as a 3D object
 * instead of a sprite. The amount is fixed at one, so merging or multiplying in a bundle leaves it
 * unchanged.
 */
using Zarvane.Common.Injection;
using Zarvane.Engine.Rendering.Sprites;
using Zarvane.Quarra.Meta.Collectibles;

namespace Zarvane.Quarra.Meta.Rewards;

public sealed class CollectibleRewardData(CollectibleSettings collectible) : ARewardData
{
    /// <summary>
    /// Filled by the base constructor. Field initializers run before it, so null! does not
    /// overwrite the injected value.
    /// </summary>
    [Inject] private readonly CollectiblesService _collectiblesService = null!;
    [Inject] private readonly CollectiblePoolModel _collectiblePoolModel = null!;

    public CollectibleSettings Collectible { get; } = collectible;

    private int Id => Collectible.data.id;

    public override RewardType GetRewardType() => RewardType.Collectible;

    public override void Process() => _collectiblesService.UnlockCollectible(Id);

    public override bool MatchType(ARewardData other) => other is CollectibleRewardData reward && reward.Id == Id;

    public override string GetName() => Collectible.data.displayName.Get();

    public override Sprite? GetSprite() => null;

    /// <summary>
    /// The level is read on each call, so the view matches the collectible's level at that moment.
    /// </summary>
    public override SceneObject GetSceneObject() =>
        _collectiblePoolModel.GetCollectibleView(Id, _collectiblesService.GetCollectibleLevel(Id)).Object;

    public override int GetAmount() => 1;

    public override string GetGlyph() => "";

    public override void SetAmount(int value)
    {
    }

    public override ARewardData Clone() => new CollectibleRewardData(Collectible);
}
