/*
 * Follows rewards from the bundle that holds them to the player's balance: merging, multiplying,
 * filtering, the video bonus, journey milestones and xp levels. Tests that grant something start a
 * game with 200 coins and read the balance afterwards, so the expected totals are 200 plus the
 * gains. The xp tests replace the configured levels with three small ones, which keeps their
 * thresholds independent of the real settings.
 */
using Zarvane.Common.Injection;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Meta.Journey;
using Zarvane.Quarra.Meta.Rewards;
using Zarvane.Quarra.Meta.Xp;
using static Zarvane.Quarra.Tests.MetaGame;

namespace Zarvane.Quarra.Tests.Meta;

public sealed class RewardTests
{
    /// <summary>
    /// Coins merge to 20 + 10 = 30 and unlimited lives to 30 + 60 = 90 minutes, which reads as 1h.
    /// Doubling everything gives 60, 2 and 180 minutes, or 3h; with the coin filter only the 30
    /// becomes 60.
    /// </summary>
    [Theory]
    [InlineData(1, true, "30 1 1h")]
    [InlineData(2, false, "60 2 3h")]
    [InlineData(2, true, "60 1 1h")]
    public void Like_items_merge_and_the_multiplier_applies_to_those_it_accepts(int multiplier, bool onlyCoins, string amounts)
    {
        using var game = new Sandbox();
        var bundle = Mixed();

        bundle.ApplyMultiplier(multiplier, onlyCoins ? IsCoins : null);
        // Changing a returned reward must not reach the bundle, whose amounts are read again
        // below.
        bundle.GetRewards()[0].SetAmount(999);

        Assert.Equal(amounts, string.Join(' ', bundle.GetRewards().Select(reward => reward.GetAmountString())));
    }

    [Fact]
    public void A_filter_keeps_rewards_from_being_granted_until_it_is_lifted()
    {
        using var game = new MetaGame();
        var (model, service, bundle) = (Injector.Get<RewardsModel>(), Injector.Get<RewardsService>(), Mixed());

        model.SetFilter(reward => !IsCoins(reward));
        service.Grant(bundle, RewardBundleOrigin.Journey);
        Assert.Equal((200, 4), (Coins, Progress.GetCurrency(Currency.Undo)));
        model.SetFilter(null);
        service.Grant(bundle, RewardBundleOrigin.Journey);

        // Coins held back by the filter are not paid later: only the second grant adds its 30 to
        // the 200.
        Assert.Equal(230, Coins);
    }

    [Fact]
    public void The_video_grants_the_extra_coins_once_and_the_gain_shows_the_doubled_amount()
    {
        using var game = new MetaGame();
        var service = Injector.Get<RewardsService>();
        CurrencyAmountPair[] shown = [];
        Injector.Get<CurrencyGainModel>().CurrencyGainedStarted += (gains, _) => shown = [.. gains.Select(data => data.gain)];
        Win();

        service.ApplyRewardedVideoModifier();
        service.ApplyRewardedVideoModifier();
        service.ShowRewardGain();

        // The event reports the doubled 40 coins in one entry, while the 5 points stay as they
        // were.
        Assert.Equal([new(Currency.SoftCurrency, 40), new(Currency.SuperCompletionPoint, 5)], shown);
        Assert.Equal(240, Coins);
        Win();
        // The bonus belongs to one win, so the next adds the plain 20.
        Assert.Equal(260, Coins);
    }

    /// <summary>
    /// A level that is itself a milestone counts as the previous one, as 3 does, and a next
    /// milestone of 0 means that none is left.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 3)]
    [InlineData(3, 3, 6)]
    [InlineData(14, 11, 15)]
    [InlineData(500, 120, 0)]
    public void A_level_lies_between_two_milestones(int level, int previous, int next)
    {
        using var game = new MetaGame();

        Assert.Equal((previous, next), Injector.Get<JourneyModel>().GetNextRewardInfo(level));
    }

    /// <summary>
    /// Thresholds are running totals of the level sizes 100, 200 and 300, hence 100, 300 and 600,
    /// and the bar shows total xp over the threshold: 450 / 600 = 0.75. An unclaimed level holds
    /// the bar at 1, and claims ahead of the xp, as in the last case, do not push the level past
    /// what 50 xp has reached.
    /// </summary>
    [Theory]
    [InlineData(99, 0, 0, 100, 0.99f)]
    [InlineData(150, 0, 0, 100, 1f)]
    [InlineData(150, 1, 1, 300, 0.5f)]
    [InlineData(599, 1, 1, 300, 1f)]
    [InlineData(450, 2, 2, 600, 0.75f)]
    [InlineData(600, 3, 2, 600, 1f)]
    [InlineData(700, 3, 2, 600, 1f)]
    [InlineData(50, 2, 0, 100, 0.5f)]
    public void The_xp_bar_fills_as_its_label_reads_stays_full_until_the_claim_and_ends_on_the_last_level(
        int xp, int claimed, int level, int threshold, float progress)
    {
        using var game = WithThreeXpLevels();
        Saves.SetXp(xp);
        Saves.SetClaimedXpLevels(claimed);

        Assert.Equal((level, xp, threshold, progress), Injector.Get<XpService>().GetCurrentLevelInfo());
    }

    [Theory]
    [InlineData(99, 0)]
    [InlineData(100, 1)]
    [InlineData(600, 3)]
    [InlineData(5000, 3)]
    public void Every_xp_level_reached_can_be_claimed_once(int xp, int claims)
    {
        using var game = WithThreeXpLevels();
        Saves.SetXp(xp);

        // Five tries exceed the three levels, so a level claimed twice would raise the count.
        var claimed = Enumerable.Range(0, 5).Count(_ => Injector.Get<XpService>().TryClaimXpReward());

        Assert.Equal((claims, 200 + claims), (claimed, Coins));
    }

    [Fact]
    public void Only_spending_vouchers_and_tokens_earns_xp()
    {
        using var game = new MetaGame();

        foreach (var currency in Enum.GetValues<Currency>())
            Assert.True(Saves.TryAddCurrency(currency, 50) && Saves.TryAddCurrency(currency, -40));

        // Each currency gains 50 and spends 40. A total of 80 means that two of them earned one xp
        // per unit spent and that gaining earned nothing.
        Assert.Equal(80, Progress.Xp);
    }

    private static MetaGame WithThreeXpLevels() => new(settings =>
    {
        // One coin per level makes the coin balance count the claims.
        var coin = new RewardBundle(new CurrencyRewardData(Currency.SoftCurrency, 1));
        settings.XpSettings.LevelsData = new LevelsData { Levels = [new(100, coin), new(200, coin), new(300, coin)] };
    });

    private static RewardBundle Mixed() => new(
        new CurrencyRewardData(Currency.SoftCurrency, 20),
        new CurrencyRewardData(Currency.Undo, 1),
        new UnlimitedLifeRewardData(30),
        new CurrencyRewardData(Currency.SoftCurrency, 10),
        new UnlimitedLifeRewardData(60));

    private static bool IsCoins(ARewardData reward) =>
        reward is CurrencyRewardData { AmountPair.currency: Currency.SoftCurrency };
}
