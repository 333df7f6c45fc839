/*
 * Follows a currency gain from the stored amount to the counter on screen. The gain is stored at
 * once but held back from the delayed value, which rises as flying icons arrive. The tests compare
 * that value with the stored one, and count the icons, before, during and after the flight.
 */
using Zarvane.Common.Injection;
using Zarvane.Common.Motion;
using Zarvane.Engine.Ui;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.UiKit;

namespace Zarvane.Quarra.Tests.Meta;

public sealed class CurrencyGainTests
{
    private static CurrencyGainModel Gains => Injector.Get<CurrencyGainModel>();
    private static int Shown => MetaGame.Progress.GetCurrency(Currency.SoftCurrency, useDelayedValue: true);
    /// <summary>
    /// An icon in flight is recognised by its FollowTarget component, not by its name.
    /// </summary>
    private static IEnumerable<SceneObject> Icons => Stage.Objects().Where(found => found.Find<FollowTarget>() is not null);

    /// <summary>
    /// Small gains get one icon for each coin, and 250 coins share 20 icons. A gain of 0 has no
    /// icon but must still finish once.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(7, 7)]
    [InlineData(250, 20)]
    public void A_gain_is_split_between_icons_and_counted_up_as_they_arrive(int amount, int nIcon)
    {
        using var game = new MetaGame();
        var (before, nFinished) = (Shown, 0);
        Gains.CurrencyGainedFinished += _ => nFinished++;

        Gain(amount);
        game.Step(2);
        Assert.Equal((before, nIcon), (Shown, Icons.Count()));

        game.RunFor(4f);
        Assert.Equal((before + amount, 1, 0), (Shown, nFinished, Icons.Count()));
    }

    [Theory]
    [InlineData("icons")]
    [InlineData("counter")]
    [InlineData("presenter")]
    [InlineData("buffer")]
    public void The_counter_ends_on_the_stored_amount_whatever_is_lost_in_flight(string lost)
    {
        using var game = new MetaGame();
        var counter = Kit.Node("Counter").At(Anchor.TopRight);
        Stage.Spawn(Kit.Canvas().Add(counter).Object);
        Gains.SetTarget(Currency.SoftCurrency, counter.Rect);
        Gain(45);
        game.RunFor(0.3f);

        // Each case takes away something that the flight relies on, 0.3 seconds in. The last one
        // drops the held-back amount itself.
        Action lose = lost switch
        {
            "icons" => () => Icons.ToList().ForEach(icon => icon.Destroy()),
            "counter" => counter.Destroy,
            "presenter" => Stage.Objects().First(candidate => candidate.Name == "FlyingCurrency").Destroy,
            _ => MetaGame.Progress.ClearCurrencyBuffer,
        };
        lose();
        game.RunFor(4f);

        // Checked against the stored coins, so a share that was lost on the way or counted twice
        // would show.
        Assert.Equal(MetaGame.Coins, Shown);
    }

    [Fact]
    public void The_debug_gain_flies_without_changing_a_counter()
    {
        using var game = new MetaGame();
        var before = Shown;

        // Single also requires that exactly one component on the stage can start the debug gain.
        Stage.Objects().Select(found => found.Find<ShowCurrencyGain>()).OfType<ShowCurrencyGain>().Single().DebugGain();
        game.RunUntil(() => Icons.Any());
        game.RunFor(5f);

        Assert.Equal((before, 0), (Shown, Icons.Count()));
    }

    private static void Gain(int amount)
    {
        // Both calls are needed: the first stores the coins and holds them back from the counter,
        // the second asks for the flight that releases them.
        MetaGame.Saves.TryAddCurrency(Currency.SoftCurrency, amount, useDelayedValue: true);
        Gains.RequestCurrencyGain(0f, new CurrencyGainData(new CurrencyAmountPair(Currency.SoftCurrency, amount)));
    }
}
