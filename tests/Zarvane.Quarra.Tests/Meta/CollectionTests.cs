/*
 * Checks collectibles and customizables through their services and models: prices, upgrades,
 * selections and pooled views. Each test starts a game of its own and disposes it at the end.
 * State is set through a service, a model or the raw progression, and some tests then restart to
 * see what survives. Services are fetched from the injector, which has to be asked again after a
 * restart.
 */
using Zarvane.Common.Injection;
using Zarvane.Quarra.Meta.Collectibles;
using Zarvane.Quarra.Meta.Customizables;
using Zarvane.Quarra.Meta.Inventory;
using static Zarvane.Quarra.Tests.MetaGame;

namespace Zarvane.Quarra.Tests.Meta;

public sealed class CollectionTests
{
    private static CollectiblesService Collectibles => Injector.Get<CollectiblesService>();

    /// <summary>
    /// Five normal steps cost 110 in all and three super steps 45. At level 4, 80 is spent and the
    /// last normal step costs 30; at level 7, 25 is spent and the last super step costs 20. From
    /// level 8 on there is nothing left to buy.
    /// </summary>
    [Theory]
    [InlineData(0, CollectibleState.Upgradable, Currency.CompletionPoint, 10, 0, 110)]
    [InlineData(4, CollectibleState.Upgradable, Currency.CompletionPoint, 30, 80, 110)]
    [InlineData(5, CollectibleState.SuperUpgradable, Currency.SuperCompletionPoint, 10, 0, 45)]
    [InlineData(7, CollectibleState.SuperUpgradable, Currency.SuperCompletionPoint, 20, 25, 45)]
    [InlineData(8, CollectibleState.Full, Currency.SoftCurrency, 0, 0, 0)]
    [InlineData(30, CollectibleState.Full, Currency.SoftCurrency, 0, 0, 0)]
    public void A_collectible_s_level_decides_its_track_and_price(
        int level, CollectibleState state, Currency currency, int price, int spent, int total)
    {
        using var game = new MetaGame();

        // Written straight into the progression, past the service, so that a level beyond the last
        // one, such as 30, can be stored. It must read back as 8.
        Progress.Progression.Collectibles[0] = level;

        Assert.Equal((state, Math.Min(level, 8)), (Collectibles.GetCollectibleState(0), Collectibles.GetCollectibleLevel(0)));
        Assert.Equal(new CurrencyAmountPair(currency, price), Collectibles.GetUpgradePrice(0));
        Assert.Equal((spent, total, currency), Collectibles.GetNextRewardInfo(0));
    }

    [Fact]
    public void An_upgrade_needs_the_collectible_and_its_full_price()
    {
        using var game = new MetaGame();
        var upgrades = new List<(int Level, CurrencyAmountPair Price)>();
        // The level is read inside the handler, so the expected 1 also proves that the level has
        // risen by the time the event is raised.
        Injector.Get<CollectiblesModel>().CollectibleUpgraded += (id, price) =>
            upgrades.Add((Collectibles.GetCollectibleLevel(id), price));
        // 29 points cover the first price of 10 and leave 19, which is not enough for the second
        // step. Before the unlock the same points must buy nothing.
        Saves.TryAddCurrency(Currency.CompletionPoint, 29);
        Assert.False(Collectibles.IsAnyUpgradeAvailable() || Collectibles.TryUpgradeCollectible(0));
        Assert.False(Collectibles.TryUpgradeCollectible(99));

        Collectibles.UnlockCollectible(0);
        // The order matters: availability is asked first, and the second call then really buys the
        // upgrade.
        Assert.True(Collectibles.IsAnyUpgradeAvailable() && Collectibles.TryUpgradeCollectible(0));
        Assert.False(Collectibles.CanUpgrade(0) || Collectibles.TryUpgradeCollectible(0));

        Assert.Equal([(1, new(Currency.CompletionPoint, 10))], upgrades);
        Assert.Equal((19, 10), (Progress.GetCurrency(Currency.CompletionPoint), Progress.Xp));
    }

    [Fact]
    public void A_selected_collectible_that_the_save_file_has_lost_is_unselected()
    {
        using var game = new MetaGame();
        Collectibles.UnlockCollectible(2);

        // The new file owns no collectibles, so the one unlocked above is gone after the restart.
        // An id of -1 means that none is selected.
        game.RestartWith("progression.data", """{"progression":{}}""");

        Assert.Equal(-1, Injector.Get<CollectiblesModel>().SavedCollectibleID);
    }

    [Fact]
    public void The_pool_has_one_view_for_each_collectible_and_level()
    {
        using var game = new MetaGame();
        var pool = Injector.Get<CollectiblePoolModel>();

        // A level below zero shares the view of level 0.
        Assert.Same(pool.GetCollectibleView(1, 0), pool.GetCollectibleView(1, -5));
        Assert.NotSame(pool.GetCollectibleView(1, 0), pool.GetCollectibleView(0, 10));
        Assert.True(pool.GetCollectibleView(0, 3).Object.IsActive);
        // Releasing hands back the view, now inactive, or null if there is none. Nothing here
        // asked for a view of collectible 4, yet it has one at level 0 and none at level 1.
        Assert.False(pool.ReleaseCollectibleView(4, 0)!.Object.IsActive);
        Assert.Null(pool.ReleaseCollectibleView(4, 1));
    }

    [Fact]
    public void A_customizable_is_new_until_it_is_equipped_and_then_stays_equipped()
    {
        using var game = new MetaGame();
        var service = Injector.Get<CustomizablesService>();
        // Keeps the colours from before the change, to compare with those in use after the
        // restart.
        var classic = Injector.Get<CustomizablesModel>().GetCurrentColorPalette().Colors;
        Assert.False(service.AnyCustomizableUnlocked());

        service.UnlockCustomizable(CustomizableType.ColorPalette, 2);
        Assert.True(service.AnyCustomizableUnlocked());
        Assert.False(service.AnyCustomizableUnlocked(CustomizableType.Container));
        Injector.Get<CustomizablesModel>().SetSavedCustomizabledID(CustomizableType.ColorPalette, 2);
        game.Restart();

        // Asks the injector again, since the service fetched above belongs to the game before the
        // restart.
        Assert.False(Injector.Get<CustomizablesService>().AnyCustomizableUnlocked());
        Assert.NotEqual(classic, Injector.Get<CustomizablesModel>().GetCurrentColorPalette().Colors);
    }

    [Fact]
    public void A_selection_that_the_catalogue_lacks_falls_back_on_its_first_entry()
    {
        using var game = new MetaGame();
        var model = Injector.Get<CustomizablesModel>();
        var classic = model.GetCurrentColorPalette();

        model.SetSavedCustomizabledID(CustomizableType.ColorPalette, 9);

        Assert.Same(classic, model.GetCurrentColorPalette());
        // The list must match exactly, so the missing id is reported once, not once for each
        // lookup.
        Assert.Equal(["Customizables ColorPalette not found"], game.TakeErrors());
    }
}
