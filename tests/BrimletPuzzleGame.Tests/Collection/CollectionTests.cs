/*
 * Plays the collection screen through a simulated player: buying, choosing, unlocking by level,
 * and changing looks in the middle of a level. The tests tap items by name, then compare the coin
 * bar, the tick marks and the chosen ids in GameManager with what the board draws. Restarting the
 * game in between shows what was saved.
 */
using BrimletPuzzleGame.Bottles;
using BrimletPuzzleGame.Core;
using BrimletPuzzleGame.Storage;
using Quarra.Playtest.Players;
using Zarvane.Engine.Rendering.Sprites;
using Zarvane.UiKit;

namespace BrimletPuzzleGame.Tests.Collection;

public sealed class CollectionTests
{
    /// <summary>
    /// The item costs 90: with exactly 90 coins nothing happens, and with 91 one coin is left.
    /// </summary>
    [Theory]
    [InlineData(90, false)]
    [InlineData(91, true)]
    public void A_purchase_needs_more_coins_than_the_price_and_lasts(int coins, bool isBought)
    {
        using var game = ClassicPlayer.At(level: 2, coins);
        game.Tap("CollectionTab");

        game.Tap("TubesList/Item3");
        // The tube in use is still "1" even after a purchase, because the first tap only buys.
        Assert.Equal((isBought ? "1" : "90", "1"), (game.TextOf("CoinBar"), GameManager.TubeId));

        game.Restart();
        game.Tap("CollectionTab");
        // On a bought item this tap chooses it; on one that is still too dear it changes nothing,
        // so tube 1 keeps the only tick.
        game.Tap("TubesList/Item3");
        Assert.Equal(isBought ? "3" : "1", GameManager.TubeImage);
        Assert.Single(game.FindAll("TubesList/TickMark"));
    }

    [Fact]
    public void A_tube_lost_with_a_damaged_file_is_no_longer_drawn()
    {
        using var game = ClassicPlayer.At(level: 2, coins: 91);
        game.Tap("CollectionTab");
        // The first tap buys the tube and the second puts it to use.
        game.Tap("TubesList/Item3");
        game.Tap("TubesList/Item3");
        Assert.Equal(("1", "3"), (game.TextOf("CoinBar"), GameManager.TubeImage));

        var file = Paths.TubeData;
        // The lone brace is written during the restart, so the game comes up with an unreadable
        // record of its tubes and has to fall back to the first.
        game.Restart(() => File.WriteAllText(file, "{"));
        game.Tap("CollectionTab");
        Assert.Equal("Item1", Assert.Single(game.FindAll("TubesList/TickMark")).Parent?.Name);
        game.Tap("HomeTab");
        game.Resume("000 0");

        Assert.Equal(("1", "1"), (GameManager.TubeId, GameManager.TubeImage));
        Assert.Equal(Pictures.Glass("1").Name, game.Bottles[0].BottleSpriteRenderer.Sprite!.Name);
    }

    [Fact]
    public void An_item_comes_free_with_its_level_although_the_collection_was_open_before()
    {
        using var game = ClassicPlayer.At(level: 4);
        game.Tap("CollectionTab");
        game.Tap("TubesList/Item2");
        Assert.Equal(("Lvl. 5", "1"), (game.TextOf("Item2/CoinParent"), GameManager.TubeId));

        game.Tap("HomeTab");
        // Three layers and one of the same colour: a single pour solves the level and brings the
        // player to level 5, which Item2 asks for.
        game.Resume("000 0").Solve();
        game.Next();
        game.Tap("Back");
        game.Tap("CollectionTab");
        game.Tap("TubesList/Item2");

        Assert.Equal("2", GameManager.TubeId);
    }

    [Fact]
    public void Choices_made_during_a_level_show_at_once_and_keep_the_board()
    {
        using var game = ClassicPlayer.At(level: 20).Resume("0011 0011 -");
        game.Pour(0, 2);

        // Item2 is tapped twice on different tabs, first for the background and then for the
        // palette.
        foreach (var name in "Settings Collection Item4 ThemesTab Item2 PalettesTab Item2 Back Close".Split(' '))
            game.Tap(name);
        game.WaitUntilGone("Popups");

        var bottle = game.Bottles[0];
        Assert.Equal(Pictures.Glass("4").Name, bottle.BottleSpriteRenderer.Sprite!.Name);
        // Bottle 0 still holds "00" after the pour, so its first colour is entry 0 of the new
        // palette.
        Assert.Equal(LiquidColors.Pastel[0], bottle.BottleMaskSR.Material!.GetColor(ShaderValueNames.Color1));
        Assert.Equal(Pictures.Background("bg2"), game.WaitFor("Background").Get<SpriteRenderer>().Sprite);
        // The last digit is the top layer: the first pour left "00 0011 11", and this one can give
        // "00 00 1111" only if the board was kept.
        game.Pour(1, 2);
        Assert.Equal("00 00 1111", game.Board);
    }
}
