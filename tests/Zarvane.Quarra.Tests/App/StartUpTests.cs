/*
 * Boots the game and checks what the start-up leaves behind: the order of the services, a new
 * player's belongings, the applied options and the text variables. Most tests use MetaGame, which
 * is already started when its constructor returns; its Restart starts the game again on the saved
 * data, so a test can save something and see it take effect. Tests of a start-up that breaks or is
 * entered from the wrong scene build a Sandbox and load the scenes themselves.
 */
using Zarvane.Common.Cameras;
using Zarvane.Common.Injection;
using Zarvane.Engine.Audio;
using Zarvane.Engine.Localization;
using Zarvane.Engine.Storage;
using Zarvane.Quarra.App.Languages;
using Zarvane.Quarra.App.Options;
using Zarvane.Quarra.Content.Scenes;
using Zarvane.Quarra.Meta.Customizables;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Meta.Lives;
using Zarvane.Quarra.Screens;
using Zarvane.Quarra.Screens.Navigation;
using Zarvane.Sdk.Local;
using Zarvane.Sdk.Providers;
using static Zarvane.Quarra.Tests.MetaGame;

namespace Zarvane.Quarra.Tests.App;

public sealed class StartUpTests
{
    [Fact]
    public void The_services_start_group_by_group_and_the_menu_replaces_the_boot_scene()
    {
        using var game = new MetaGame();

        string[] expected =
        [
            "Launch app",
            "Finish Initialize PlayerSettingsService",
            "Initialize load services",
            "Finish Initialize ProgressionService",
            "Finish Initialize LifeService",
            "Initialize remote services",
            "Finish Initialize ZarvaneService",
            "Start Initialize NotificationsService",
            "Finish Initialize AnalyticsService",
            "Initialize static services",
            "Start Initialize JourneyService",
            "Start Initialize CollectiblesService",
            "Start Initialize CustomizablesService",
            "Finish Initialize RewardsService",
        ];
        // Keeps only the messages in the list, so other entries may come in between. The order
        // still counts, and a message logged twice fails the test, as it would stand twice in the
        // filtered sequence.
        Assert.Equal(expected, game.Entries.Select(entry => entry.Message).Where(expected.Contains));
        // Single also proves that the boot scene has been unloaded.
        Assert.Equal(MenuScene.Reference.Path, Assert.Single(Stage.Loaded).Path);
        Assert.Equal(GameFlowState.UI, Injector.Get<UIModel>().GameFlowState);
        Assert.True(Injector.Get<CamerasModel>().GameCamera.IsActiveAndEnabled);
    }

    [Fact]
    public void A_new_player_has_coins_lives_perks_and_a_look_equipped()
    {
        using var game = new MetaGame();

        Assert.Equal((0, 200, 5), (Progress.Level, Coins, Injector.Get<LifeModel>().NLife));
        Assert.All(
            [Currency.Undo, Currency.MergeColor, Currency.AddContainer],
            perk => Assert.Equal(3, Progress.GetCurrency(perk)));
        // Item 0 of each type must be past the new state, so that the starting look does not show
        // up as something to discover.
        Assert.All(
            [CustomizableType.Container, CustomizableType.ColorPalette],
            type => Assert.Equal(CustomizableState.Seen, Injector.Get<CustomizablesService>().GetCustomizableState(type, 0)));
    }

    [Fact]
    public void A_provider_that_never_answers_delays_the_start_up_and_no_more()
    {
        // The settings callback runs before the SDK starts, which makes it the place to swap a
        // provider.
        using var game = new MetaGame(_ => SdkProviders.Current.Analytics = new LocalAnalytics { StartReply = Reply.Never });

        // Winning a level shows that the game is playable and not merely loaded; the level goes
        // from 0 to 1.
        Win();

        Assert.Equal(1, Progress.Level);
        Assert.NotEmpty(game.Warnings);
    }

    [Fact]
    public void A_broken_setting_stops_the_start_up_with_an_error()
    {
        // Empties the reward of a single milestone collection. The start-up checks the journey's
        // rewards, so one bad entry is enough to stop it.
        using var game = new Sandbox(new SceneDefinition(BootScene.Reference, () => Boot(settings =>
            settings.JourneySettings.milestoneCollections[1].world!.data.RewardBundle = new())));

        game.Run(Stage.Load(buildIndex: 0));
        // Loading the scene finishes before the services have started, so the test has to go on
        // until the error turns up.
        game.RunUntil(() => game.Entries.Any(entry => entry.Level == LogLevel.Error));

        Assert.Contains("is not a collectible", Assert.Single(game.TakeErrors()));
        Assert.Equal(BootScene.Reference.Path, Stage.Active.Path);
    }

    [Fact]
    public void A_scene_opened_before_the_start_up_goes_back_to_the_boot_scene()
    {
        // The first definition has build index 0 and is empty, so nothing but the guard can cause
        // the change of scene.
        using var game = new Sandbox(
            new SceneDefinition("Scenes/Boot", () => []),
            new SceneDefinition("Scenes/Guarded", () => [new SceneObject("Guard").With(new LoadBoostrapIfWrongScene())]));

        game.Run(Stage.Load("Scenes/Guarded"));
        game.Step(2);

        Assert.Equal("Scenes/Boot", Assert.Single(Stage.Loaded).Path);
    }

    [Fact]
    public void Options_and_the_chosen_language_are_applied_at_the_next_start()
    {
        using var game = new MetaGame();
        // Nothing is saved until the player chooses, so a new player follows the language of the
        // system.
        Assert.False(Preferences.Has("SavedLocale"));
        Injector.Get<PlayerSettingsService>().SetMusicEnabled(false);
        Injector.Get<PlayerSettingsService>().SetHapticsEnabled(false);
        Injector.Get<LocalizationService>().SetLocale(Locale.Spanish);

        game.Restart();

        // Music off reads as muted, while effects, which were left alone, stay audible.
        Assert.Equal((true, false, false), (SoundManager.Music.IsMuted, SoundManager.Effects.IsMuted, Haptics.Enabled));
        Assert.Equal(Locale.Spanish, Locales.Selected);
    }

    [Fact]
    public void A_saved_language_that_the_game_does_not_speak_leaves_the_system_s()
    {
        using var game = new MetaGame();
        Preferences.SetString("SavedLocale", "de");
        // French differs from the English that a game starts in here, so the result shows that the
        // system's language is used and not a fixed default.
        game.Environment = game.Environment with { Language = "fr" };

        game.Restart();

        Assert.Equal(Locale.French, Locales.Selected);
    }

    [Fact]
    public void Text_variables_follow_the_game()
    {
        using var game = new MetaGame();
        var variables = Injector.Get<LocalizationModel>();

        Saves.SetLevel(7);
        Saves.UnlockCollectible(0);
        Injector.Get<UIModel>().SetCurrencyPopupData(new(Currency.SuperCompletionPoint, default, default));

        // NextLevel is always one above the level, hence 8 for level 7.
        Assert.Equal((7, 8), (variables.Get<int>("CurrentLevel")!.Value, variables.Get<int>("NextLevel")!.Value));
        Assert.Equal("1/6", variables.Get<string>("NCollectibleOnTotal")!.Value);
        // One collectible out of 6 was unlocked above. The 2 of 8 customizables are the container
        // and the palette that a new player starts with.
        Assert.Equal("2/8", variables.Get<string>("NCustomizableOnTotal")!.Value);
        Assert.Equal("Tokens", variables.Get<LocalizedString>("CurrentCurrency")!.Value.Get());
    }
}
