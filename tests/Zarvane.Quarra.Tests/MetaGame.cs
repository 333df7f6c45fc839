using Zarvane.Common.Injection;
using Zarvane.Quarra.App;
using Zarvane.Quarra.Content.Scenes;
using Zarvane.Quarra.Meta;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Meta.Progression;
using Zarvane.Quarra.Puzzle;
using Zarvane.Quarra.Puzzle.Rules;
using Zarvane.Quarra.Screens.Navigation;

namespace Zarvane.Quarra.Tests;

/// <summary>The real boot scene and settings, started up, without tutorials or screens.</summary>
internal sealed class MetaGame : Sandbox
{
    /// <param name="tune">Changes the shipped settings before each start.</param>
    public MetaGame(Action<MetaSettings>? tune = null)
        : base(
            new SceneDefinition(BootScene.Reference, () => Boot(tune)),
            new SceneDefinition(MenuScene.Reference, () => []),
            new SceneDefinition(LevelScene.Reference, () => [new SceneObject("Guard").With(new LoadBoostrapIfWrongScene())]))
    {
        try
        {
            Launch();
        }
        catch
        {
            // Nobody else can dispose of it, and a running engine would fail every later test on this thread.
            Engine.Dispose();
            throw;
        }
    }

    public static MetaSettings Settings => Injector.Get<MetaSettingsModel>().Settings;
    public static ProgressionModel Progress => Injector.Get<ProgressionModel>();
    public static ProgressionService Saves => Injector.Get<ProgressionService>();
    public static GameFlowService Flow => Injector.Get<GameFlowService>();
    public static int Coins => Progress.GetCurrency(Currency.SoftCurrency);

    /// <summary>Starts the current level and stops on its victory screen.</summary>
    public static void Win()
    {
        Flow.GoToGame();
        Injector.Get<GameLevelModel>().SetGameState(GameLevelState.Win);
    }

    public static void LoseAndGiveUp()
    {
        Flow.GoToGame();
        Injector.Get<GameLevelModel>().SetGameState(GameLevelState.Locked);
        Flow.ConfirmGameOver();
    }

    public override void Restart(Action? meanwhile = null)
    {
        base.Restart(meanwhile);
        Launch();
    }

    /// <summary>Restarts with a save file that holds exactly this text.</summary>
    public void RestartWith(string file, string text) => Restart(() => File.WriteAllText(PathOf(file), text));

    /// <summary>Also returns once the game has stopped of itself.</summary>
    public void WaitForMenu() => RunUntil(() => Engine.Failure is not null ||
        Stage.IsLoaded(MenuScene.Reference.Path) && Injector.Get<NavigationModel>().NavigationState == NavigationState.Unset);

    private void Launch()
    {
        Stage.Load(buildIndex: 0).Forget();
        WaitForMenu();
    }

    public static SceneObject[] Boot(Action<MetaSettings>? tune)
    {
        SceneObject[] roots = [.. BootScene.Build()];
        var boostrap = roots.SelectMany(root => root.Behaviours).OfType<Boostrap>().Single();
        boostrap.metaSettings.TutorialSettings.Tutorials = [];
        boostrap.metaSettings.TutorialSettings.ActionOutOfTutorial = [];
        tune?.Invoke(boostrap.metaSettings);
        return roots;
    }
}
