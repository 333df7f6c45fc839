/*
 * Fills a reward grid on a spawned canvas and checks where each reward lands, in what order and
 * how it is drawn. Coins and undos have containers of their own, and the other kinds go to the
 * fallback. The game runs for a moment before the checks so that the tiles can reach their final
 * size.
 */
using Zarvane.Quarra.Content.Templates.Rewards;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Meta.Rewards;
using Zarvane.Quarra.Meta.Rewards.Views;
using Zarvane.UiKit;

namespace Zarvane.Quarra.Tests.Meta;

public sealed class RewardViewTests
{
    [Fact]
    public void A_grid_orders_rewards_by_kind_sorts_them_into_containers_and_hides_the_empty_ones()
    {
        using var game = new MetaGame();
        var (coins, undos, rest) = (Kit.Node(), Kit.Node(), Kit.Node());
        var grid = new DisplayGridRewards
        {
            rewardPrefab = RewardTiles.Prize,
            container = rest,
            rewardContainers =
            [
                new() { container = coins, rewardsData = [new CurrencyRewardData(Currency.SoftCurrency, 0)] },
                new() { container = undos, rewardsData = [new CurrencyRewardData(Currency.Undo, 0)] },
            ],
            fallback = new() { container = rest },
        };
        Stage.Spawn(Kit.Canvas().With(grid).Add(coins, undos, rest).Object);
        // Takes a real collectible from the journey settings; OfType also drops the spans without
        // a world, which yield null.
        var collectible = MetaGame.Settings.JourneySettings.milestoneCollections
            .Select(span => span.world?.data.RewardBundle.rewards[0])
            .OfType<CollectibleRewardData>()
            .First();

        // Given out of display order on purpose: the collectible comes first here and last in the
        // grid.
        grid.SetData(
        [
            collectible,
            new CurrencyRewardData(Currency.SoftCurrency, 50),
            new UnlimitedLifeRewardData(30),
            new CurrencyRewardData(Currency.CompletionPoint, 3),
        ]);
        game.RunFor(1.5f);

        RewardView[] views = [.. rest.FindAllInChildren<RewardView>()];
        Assert.Equal(["Unlimited lives", "Vouchers", "Potion Still"], views.Select(view => view.nameLabel!.Text));
        // A collectible is drawn as a 3D picture from the atlas, so its flat icon is off; the two
        // kinds of image exclude each other.
        Assert.Equal([true, true, false], views.Select(view => view.icon!.Enabled));
        Assert.Equal([false, false, true], views.Select(view => view.renderTextureAtlasSprite!.IsActiveAndEnabled));
        Assert.All(views, view => Assert.Equal(2.2f, view.Transform.LocalScale.X, 0.001f));
        // Containers match by currency, since their sample amount is 0 and the reward is 50. No
        // undo was given, so that container is hidden.
        Assert.Equal((1, false), (coins.Children.Count, undos.IsActive));
    }
}
