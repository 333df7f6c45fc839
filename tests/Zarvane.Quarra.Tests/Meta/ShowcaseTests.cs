/*
 * Plays the collectible showcase through its real screens: buying upgrades, reading the pedestal,
 * switching collectibles and touching the model. Most tests begin with WithStill, which puts
 * collectible 0 at a chosen level and sets the vouchers, then tap by name and let game time pass
 * before they look. Looks turns the model into one letter per piece, so a whole state compares as
 * a short string. Collectible 0 has eight pieces: five paid with vouchers, then three paid with
 * tokens.
 */
using Quarra.Playtest.Players;
using Zarvane.Common.Atlas;
using Zarvane.Common.Cameras;
using Zarvane.Common.Injection;
using Zarvane.Engine.Localization;
using Zarvane.Engine.Rendering;
using Zarvane.Quarra.Content.Scenes;
using Zarvane.Quarra.Content.Templates.Collectibles;
using Zarvane.Quarra.Meta.Collectibles;
using Zarvane.Quarra.Meta.Collectibles.Showcase;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Puzzle.Views.Liquids;
using Zarvane.Quarra.Screens;

namespace Zarvane.Quarra.Tests.Meta;

public sealed class ShowcaseTests
{
    /// <summary>
    /// Looked up again at each use, because selecting another collectible changes the view on show;
    /// a view kept in a variable could be out of date.
    /// </summary>
    private static CollectibleView3D OnShow => Stage.Find<CollectibleScene>(includeInactive: true)!.View!;

    [Fact]
    public void An_upgrade_is_paid_once_reveals_its_piece_and_moves_the_bubble_to_the_next()
    {
        using var game = WithStill(level: 0, vouchers: 100);
        Assert.Equal("N.......", Looks(OnShow));
        // The point is kept from before the upgrade because the bubble moves away; both taps must
        // hit the same spot, as a double tap would.
        var bubble = Driver.PointOf(game.WaitFor("Upgrade"));

        game.TapAt(bubble);
        game.TapAt(bubble);
        game.RunFor(2);

        // The first piece costs 10, so 90 left of 100 means that the second tap bought nothing.
        Assert.Equal(90, game.Amount(Currency.CompletionPoint));
        Assert.Equal("#N......", Looks(OnShow));
        Assert.Equal("1/5", game.TextOf("Showcase/Pieces"));
        Assert.StartsWith("20 <sprite", game.TextOf("Upgrade/Price"), StringComparison.Ordinal);
        Assert.True(game.CanTap("Upgrade"));
        Assert.True(Driver.PointOf(game.WaitFor("Upgrade")).Y > bubble.Y + 100);
    }

    /// <summary>
    /// Level 0 asks for vouchers, and 9 falls one short of the price of 10. At level 5 the voucher
    /// track is finished, so tokens are what is missing.
    /// </summary>
    [Theory]
    [InlineData(0, Currency.CompletionPoint)]
    [InlineData(5, Currency.SuperCompletionPoint)]
    public void A_price_out_of_reach_names_the_currency_of_its_track(int level, Currency lacking)
    {
        using var game = WithStill(level, vouchers: 9);

        game.Tap("Upgrade");

        game.WaitFor("NotEnoughCurrencyPopup");
        game.RunFor(0.5f);
        Assert.Equal(lacking, Injector.Get<UIModel>().currencyPopupData.Currency);
        Assert.Equal(level, OnShow.Level);
        var price = Injector.Get<CollectiblesService>().GetUpgradePrice(Injector.Get<CollectiblesModel>().SavedCollectibleID).amount;
        Assert.StartsWith($"You need {price} <sprite", game.TextOf("NotEnoughCurrencyPopup/Needed"), StringComparison.Ordinal);
        Assert.Equal($"{game.Amount(lacking)}", game.TextOf($"NotEnoughCurrencyPopup/{(level == 0 ? "Vouchers" : "Tokens")}"));
    }

    /// <summary>
    /// Up to level 5 the count is the level out of 5; beyond that it starts over, so level 6 reads
    /// 6 - 5 = 1 of 3, and the star marks the finished first track.
    /// </summary>
    [Theory]
    [InlineData(0, "0/5", false)]
    [InlineData(3, "3/5", false)]
    [InlineData(6, "1/3", true)]
    [InlineData(7, "2/3", true)]
    public void The_pedestal_counts_the_pieces_of_the_track_being_built(int level, string count, bool isNormalTrackDone)
    {
        using var game = WithStill(level);

        Assert.Equal(count, game.TextOf("Showcase/Pieces/Count"));
        Assert.Equal(isNormalTrackDone, game.IsShown("Showcase/Pieces/Star"));
        Assert.False(game.IsShown("Showcase/Pieces/TokenTrack") || game.IsShown("Showcase/Pieces/Complete"));
    }

    [Theory]
    [InlineData("en", "Complete")]
    [InlineData("fr", "Terminé")]
    [InlineData("es", "Completo")]
    public void A_complete_collectible_reads_complete_on_its_pedestal_as_on_its_cell(string language, string text)
    {
        using var game = WithStill(level: 8);
        // The language changes while the showcase is already open, so its text has to follow the
        // switch without being rebuilt by the test.
        Locales.Selected = Locales.Find(language)!;
        game.RunFor(0.5f);

        Assert.Equal(text, game.TextOf("Showcase/Pieces/Complete"));
        Assert.True(game.IsShown("Showcase/Pieces/Star"));
        Assert.False(game.IsShown("Showcase/Pieces/Count"));
    }

    [Theory]
    [InlineData("en", "Next, 3 pieces with ")]
    [InlineData("fr", "Ensuite, 3 pièces avec ")]
    [InlineData("es", "Después, 3 piezas con ")]
    public void The_pedestal_says_what_the_token_track_holds_in_place_of_a_count_back_at_0(string language, string text)
    {
        using var game = WithStill(level: 4, vouchers: 100);
        Locales.Selected = Locales.Find(language)!;

        // This buys the fifth piece, which ends the voucher track. The pedestal then announces the
        // three token pieces instead of showing 0/3.
        game.Tap("Upgrade");
        game.Collect("Upgrade");
        Assert.Equal($"{text}<sprite=\"Icon_Atlas\" name=\"token\">", game.TextOf("Showcase/Pieces/TokenTrack"));
        Assert.True(game.IsShown("Showcase/Pieces/Star"));
        Assert.False(game.IsShown("Showcase/Pieces/Count"));

        game.Give(Currency.SuperCompletionPoint, 10);
        game.Tap("Upgrade");
        // Waits for the count to return, which happens only after the first token piece has been
        // bought, so it reads 1/3.
        game.RunUntil(() => game.IsShown("Showcase/Pieces/Count"));
        Assert.Equal("1/3", game.TextOf("Showcase/Pieces/Count"));
        Assert.False(game.IsShown("Showcase/Pieces/TokenTrack"));
    }

    [Fact]
    public void The_last_step_blocks_clicks_until_its_rewards_are_announced_and_ends_the_bubble()
    {
        using var game = WithStill(level: 7);
        game.Give(Currency.SuperCompletionPoint, 20);

        game.Tap("Upgrade");
        // Two moments bracket the release: clicks are still blocked 1.2 seconds after the tap and
        // free again half a second later.
        game.RunFor(1.2f);
        Assert.True(Injector.Get<UIModel>().BlockClick);

        game.RunFor(0.5f);
        Assert.False(Injector.Get<UIModel>().BlockClick);
        Assert.Equal("########", Looks(OnShow));
        Assert.False(game.IsShown("Upgrade"));
    }

    [Fact]
    public void A_selection_made_during_an_unlock_wins()
    {
        using var game = WithStill(level: 0, vouchers: 10);

        game.Tap("Upgrade");
        // The selection comes straight after the tap, while the unlock is still playing. The end
        // of that unlock must not bring the first collectible back; the Cauldron stays, with the
        // three pieces that WithStill gave it.
        game.SelectCollectible(1).RunFor(2);

        Assert.Equal(("Cauldron", "###N...."), (OnShow.Object.Name, Looks(OnShow)));
        Assert.True(game.CanTap("Upgrade"));
    }

    [Fact]
    public void The_showcase_is_away_during_a_level_and_returns_with_the_first_collectible()
    {
        using var game = Player.At(level: 1);
        // The showcase camera is the single entry in this stack, so an empty stack means that the
        // showcase is not being drawn.
        var stack = Injector.Get<CamerasModel>().GameCamera.Stack;
        game.WaitFor("Gift");
        Assert.Single(stack);
        Assert.False(game.IsShown("Upgrade"));

        Injector.Get<UIModel>().SetGameFlowState(GameFlowState.Game);
        // The unlock happens during the level, so the showcase must stay away until the flow
        // returns to the UI.
        Injector.Get<CollectiblesService>().UnlockCollectible(0);
        game.RunFor(2);
        Assert.Empty(stack);

        Injector.Get<UIModel>().SetGameFlowState(GameFlowState.UI);
        game.RunFor(2);
        Assert.Single(stack);
        Assert.Equal("N.......", Looks(OnShow));
        Assert.True(game.CanTap("Upgrade"));
        Assert.False(game.IsShown("Gift"));
    }

    [Fact]
    public void A_touch_rocks_the_liquid_and_the_duck_on_it()
    {
        // Level 8 unlocks the last piece as well, which is the duck read below at index 7.
        using var game = Player.At(level: 20, edit: saved => saved.Collectibles[1] = 8);
        // The long wait lets the liquid come to rest, so that any later tilt is due to the touch.
        game.SelectCollectible(1).RunFor(10);
        var liquid = OnShow.Object.Get<LiquidShaderBrain>();
        var duck = OnShow.unlockActions[7].elements[0].Object.Children[0].Transform;
        Assert.Equal(0, Rotations.Angle(Quaternion.Identity, liquid.GetRotation()), 0.1f);
        var atRest = duck.Position;

        game.Tap("Collectible");
        game.RunUntil(() => Rotations.Angle(Quaternion.Identity, liquid.GetRotation()) > 3, 1);
        game.RunUntil(() => Vector3.Distance(atRest, duck.Position) > 1, 2);

        // After enough time the motion must die down and leave the duck within one unit of where
        // it started.
        game.RunFor(20);
        Assert.InRange(Vector3.Distance(atRest, duck.Position), 0, 1);
    }

    [Fact]
    public void Every_level_of_every_collectible_gets_a_picture_and_every_piece_a_mesh()
    {
        using var game = WithStill(level: 0);
        foreach (var collectible in Injector.Get<CollectiblesModel>().MilestoneToCollectible.Values)
        {
            // The bound is inclusive: level 0 is the untouched model and the last level the
            // complete one.
            for (var level = 0; level <= collectible.TotalUpgradeCount; level++)
            {
                var view = Injector.Get<CollectiblePoolModel>().GetCollectibleView(collectible.id, level);
                var picture = Stage.Spawn(CollectiblePicture.Empty().Object).Get<RenderTextureAtlasSprite>();
                picture.Set3DObject(view.Object);

                Assert.True(picture.Id >= 0);
                // For level 2 of 8 this expects "##......"; a view taken from the pool marks no
                // next piece.
                Assert.Equal(new string('#', level).PadRight(collectible.TotalUpgradeCount, '.'), Looks(view));
                Assert.All(view.Object.FindAllInChildren<MeshRenderer>(), part =>
                    Assert.True(float.IsFinite(part.DeferredMesh!().Bounds.Size.Length()), part.Object.Path));
                // Destroying the picture and stepping the game on each pass keeps pictures from
                // piling up over the loop.
                picture.Object.Destroy();
                game.Step();
            }
        }
    }

    [Fact]
    public void The_test_scene_unlocks_and_resets_without_a_start_up()
    {
        // Uses a plain Driver and loads the scene directly, so nothing that a normal start sets up
        // may be needed here.
        using var game = new Driver(GameScenes.All);
        game.Run(Stage.Load(GameScenes.Entrances["collectible-test"].Path));
        game.Tap("OrreryButton");
        var view = Stage.Find<CollectibleView3D>()!;

        // Two taps without time between them must unlock two pieces.
        game.Tap("UnlockButton");
        game.Tap("UnlockButton");
        game.RunFor(1.5f);
        Assert.Equal(("Orrery", "##......"), (view.Object.Name, Looks(view)));

        game.Tap("CompleteButton");
        // Unlocking a complete model must change nothing.
        game.Tap("UnlockButton");
        Assert.Equal("########", Looks(view));

        game.Tap("ResetButton");
        Assert.Equal("........", Looks(view));
    }

    private static Player WithStill(int level, int vouchers = 0)
    {
        var game = Player.At(level: 20, edit: saved => (saved.Collectibles[0], saved.Collectibles[1]) = (level, 3));
        // Gives the difference, which may be negative, so the player ends with exactly the
        // requested vouchers whatever the start amount was.
        game.Give(Currency.CompletionPoint, vouchers - game.Amount(Currency.CompletionPoint));
        game.SelectCollectible(0).RunFor(1.5f);
        return game;
    }

    /// <summary>A letter for each piece: '#' unlocked, 'N' next, '.' locked.</summary>
    private static string Looks(CollectibleView3D view) => string.Concat(view.unlockActions.Select(action =>
        action.elements[0].MaterialSwapFlash!.renderer!.Material! switch
        {
            // Only the first element of each action is read. A shader other than the swap
            // material's means that the piece wears its own material and is unlocked; this arm
            // comes first, so the outline is read only from materials with the swap shader.
            var own when own.Shader != view.materialSwapSettings!.Material.Shader => '#',
            var standIn when standIn.GetFloat(view.materialSwapSettings.OutlineColorName) > 0 => 'N',
            _ => '.',
        }));
}
