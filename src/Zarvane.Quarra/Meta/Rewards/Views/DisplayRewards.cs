using Zarvane.Engine.Ui;

namespace Zarvane.Quarra.Meta.Rewards.Views;

/// <summary>Adds a view for each reward of a list, in a fixed order of kinds.</summary>
public class DisplayRewards : UiBehaviour
{
    public required Func<RewardView> rewardPrefab;
    public required SceneObject container;

    /// <summary>Null changes nothing. The views of an earlier list stay.</summary>
    public void SetData(List<ARewardData>? rewards)
    {
        if (rewards is not null)
            Build([.. rewards.OrderBy(KindKey)]);
    }

    protected virtual void Build(List<ARewardData> rewards)
    {
        foreach (var reward in rewards)
            CreateReward(reward);
    }

    protected virtual RewardView CreateReward(ARewardData reward) => CreateRewardIn(container, reward);

    protected RewardView CreateRewardIn(SceneObject parent, ARewardData reward, Func<RewardView>? template = null)
    {
        var view = parent.Spawn((template ?? rewardPrefab)());
        view.SetData(reward);
        return view;
    }

    private static int KindKey(ARewardData? reward) => reward switch
    {
        CurrencyRewardData currency => (int)currency.AmountPair.currency * 100,
        UnlimitedLifeRewardData => 200,
        _ => 1000,
    };
}
