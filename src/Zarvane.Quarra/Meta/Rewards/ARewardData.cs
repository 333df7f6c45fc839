using System.Globalization;
using Zarvane.Common.Injection;
using Zarvane.Engine.Rendering.Sprites;

namespace Zarvane.Quarra.Meta.Rewards;

public enum RewardType
{
    Currency = 0,
    Collectible = 1,
    UnlimitedLife = 2,
    Customizable = 3,
}

/// <summary>One thing the player can be given: it knows how to grant itself and how to be shown.</summary>
public abstract class ARewardData
{
    protected ARewardData() => Injector.Instance.Resolve(this);

    public override string ToString() => $"{GetName()}: {GetAmount()}";

    public abstract RewardType GetRewardType();

    /// <summary>Grants the reward.</summary>
    public abstract void Process();

    /// <summary>Whether the other is the same reward, amounts aside, so that the two merge into one entry.</summary>
    public abstract bool MatchType(ARewardData other);

    public abstract string GetName();

    public abstract Sprite? GetSprite();

    /// <summary>The 3D object that stands for a reward without a sprite.</summary>
    public abstract SceneObject? GetSceneObject();

    public abstract int GetAmount();

    public virtual string GetAmountString() => GetAmount().ToString(CultureInfo.InvariantCulture);

    /// <summary>The rich text shown after the amount.</summary>
    public abstract string GetGlyph();

    /// <summary>Rewards that are owned only once ignore it.</summary>
    public abstract void SetAmount(int value);

    public abstract ARewardData Clone();
}
