/*
 * Samples the title card's drop at each step of the start-up and checks that it only ever fills,
 * both for a new player and for one at level 14.
 */
using Quarra.Playtest.Players;
using Zarvane.Engine.Ui;
using Zarvane.Quarra.Content.Scenes;

namespace Zarvane.Quarra.Tests.App;

public sealed class TitleCardTests
{
    [Theory]
    [InlineData(14)]
    [InlineData(0)]
    public void The_start_up_fills_the_drop_once_however_often_it_covers_the_screen(int level)
    {
        using var game = Player.Prepared(level);
        Stage.Load(BootScene.Reference.Path).Forget();
        var fills = new List<float>();

        // The condition doubles as the sampler, since it is evaluated as the game advances. Steps
        // without a visible drop add nothing.
        game.RunUntil(() =>
        {
            if (game.FindAll("TitleCard/Fill").FirstOrDefault(Driver.IsVisible) is { } drop)
                fills.Add(drop.Get<Image>().FillAmount);
            return game.Entries.Any(entry => entry.Message.EndsWith(" takes input", StringComparison.Ordinal));
        });

        // A list equal to its sorted self never falls. Equal neighbours are fine, but a second
        // cover that began at zero again would fail.
        Assert.Equal(fills.Order(), fills);
        Assert.Equal(1f, fills[^1]);
    }
}
