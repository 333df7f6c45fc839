/*
 * Checks how scenes are changed behind a covering transition, using real scenes in a running
 * MetaGame. NavigationService covers the screen, waits for an optional task, loads or unloads, and
 * uncovers again, and NavigationModel reports each state on the way. The tests record those states
 * and compare them, together with the loaded scenes, against the expected order. The choice of a
 * transition is checked on plain settings, and SceneLoader, which loads without these states, has
 * its own test.
 */
using Zarvane.Common.Injection;
using Zarvane.Quarra.Content.Scenes;
using Zarvane.Quarra.Screens.Navigation;
using static Zarvane.Quarra.Screens.Navigation.NavigationState;

namespace Zarvane.Quarra.Tests.Screens;

public sealed class NavigationTests
{
    private static readonly string Menu = MenuScene.Reference.Path;
    private static readonly string Level = LevelScene.Reference.Path;

    private static NavigationService Navigation => Injector.Get<NavigationService>();
    /// <summary>
    /// Deferred, so each use lists the scenes loaded at that moment, oldest first.
    /// </summary>
    private static IEnumerable<string> Loaded => Stage.Loaded.Select(scene => scene.Path);

    [Fact]
    public void A_scene_is_loaded_only_once_the_waiting_task_is_done_and_unloads_without_idling()
    {
        using var game = new MetaGame();
        // The game must exist first, because the recorder subscribes to the model that the
        // injector holds now.
        var states = RecordStates();
        // Stands for a wait of unknown length that ends only when the test says so. Until then the
        // screen stays covered in Idle, even after five seconds, and the level is not loaded.
        var advert = new TaskCompletionSource();

        var load = Navigation.LoadSceneAsync(Level, LoadMode.Additive, () => advert.Task);
        game.RunFor(5f);
        Assert.Equal([Appear, Idle], states);
        Assert.Equal([Menu], Loaded);
        advert.SetResult();
        game.Run(load);
        Assert.Equal([Menu, Level], Loaded);
        Assert.Null(Stage.Find("Guard"));
        game.Run(Navigation.UnloadSceneAsync(Level));

        // Loading passes through Appear, Idle, Disappear and Unset. Unloading adds the same
        // sequence without Idle, as it has nothing to wait for.
        Assert.Equal([Appear, Idle, Disappear, Unset, Appear, Disappear, Unset], states);
        Assert.Equal([Menu], Loaded);
    }

    /// <summary>
    /// Single replaces the menu, leaving 1 scene, while Additive keeps it, making 2. Loading the
    /// level again must not raise either count.
    /// </summary>
    [Theory]
    [InlineData(LoadMode.Single, 1)]
    [InlineData(LoadMode.Additive, 2)]
    public void Adding_a_scene_that_is_already_loaded_rebuilds_it(LoadMode firstMode, int scenes)
    {
        using var game = new MetaGame();
        game.Run(Navigation.LoadSceneAsync(Level, firstMode));
        // Keeps the instance itself: the path is the same after the rebuild, so only IsLoaded on
        // the old one shows that it was replaced.
        var first = Stage.Loaded[^1];

        game.Run(Navigation.LoadSceneAsync(Level, LoadMode.Additive));

        Assert.Equal((false, Level, scenes), (first.IsLoaded, Stage.Loaded[^1].Path, Stage.Loaded.Count));
    }

    [Theory]
    [InlineData("waiting task")]
    [InlineData("unknown scene")]
    [InlineData("unload")]
    public void A_failure_is_logged_uncovers_the_screen_and_travels_in_the_task(string failure)
    {
        using var game = new MetaGame();
        var states = RecordStates();

        // These calls stand outside Assert.Throws, so even a delegate that throws at once must
        // fail the task rather than the call. The last case unloads a level that was never loaded.
        var navigation = failure switch
        {
            "waiting task" => Navigation.LoadSceneAsync(Level, LoadMode.Single, () => throw new ArgumentException("No advert")),
            "unknown scene" => Navigation.LoadSceneAsync("Scenes/Nowhere", LoadMode.Single),
            _ => Navigation.UnloadSceneAsync(Level),
        };

        Assert.Throws<ArgumentException>(() => game.Run(navigation));
        Assert.Single(game.TakeErrors());
        // The earlier states depend on where the failure happened, so only the last two are
        // compared: the screen must end up uncovered.
        Assert.Equal([Disappear, Unset], states[^2..]);
        Assert.Equal((Menu, Menu), (Assert.Single(Loaded), Injector.Get<NavigationModel>().CurrentScene));
    }

    /// <summary>
    /// The rows cover a match, the reversed pair, a name differing in case, and a pair whose entry
    /// has no view. All but the first use the fallback.
    /// </summary>
    [Theory]
    [InlineData("A", "B", "first")]
    [InlineData("B", "A", "fallback")]
    [InlineData("a", "B", "fallback")]
    [InlineData("A", "C", "fallback")]
    public void A_transition_is_the_first_entry_for_the_exact_pair_if_it_has_a_view(string start, string end, string expected)
    {
        // Only the presence of a factory matters here, so it may return null.
        var withView = new TransitionData { viewTemplate = () => null! };
        var settings = new NavigationSettings
        {
            SceneTransitions =
            [
                new() { name = "first", startScene = new("A"), endScene = new("B"), data = withView },
                new() { name = "second", startScene = new("A"), endScene = new("B"), data = withView },
                new() { name = "no view", startScene = new("A"), endScene = new("C"), data = default },
            ],
            FallbackTransition = new() { name = "fallback", data = withView },
        };

        Assert.Equal(expected, settings.GetSceneTransition(start, end).name);
    }

    [Fact]
    public void A_button_switches_scenes_and_raises_its_event_while_the_screen_is_covered()
    {
        using var game = new MetaGame();
        var button = new SwitchScene { targetScene = LevelScene.Reference, loadSceneMode = LoadMode.Additive };
        var raisedAt = new List<NavigationState>();
        // Records the state at the time of the event, since after the load it would already have
        // moved on.
        button.startLoadEvent += () => raisedAt.Add(Injector.Get<NavigationModel>().NavigationState);
        Stage.Spawn(new SceneObject("Play").With(button));

        button.LoadScene();
        game.WaitForMenu();

        Assert.Equal([Idle], raisedAt);
        Assert.Equal([Menu, Level], Loaded);
    }

    [Fact]
    public void The_plain_loader_joins_a_pending_load_and_rebuilds_a_loaded_scene()
    {
        using var game = new MetaGame();
        var loader = new SceneLoader();

        var load = loader.LoadSceneAsync(LevelScene.Reference, LoadMode.Additive);
        // While a load is pending, a second request gets the same task back and its own scene is
        // dropped, so Boot is missing from the final list.
        Assert.Same(load, loader.LoadSceneAsync(BootScene.Reference, LoadMode.Single));
        game.Run(load);
        var first = Stage.Loaded[^1];
        // The first load is done, so this request is carried out and replaces the loaded level
        // with a new instance.
        game.Run(loader.LoadSceneAsync(LevelScene.Reference, LoadMode.Additive));

        Assert.False(first.IsLoaded);
        Assert.Equal([Menu, Level], Loaded);
    }

    /// <summary>
    /// Returns a list that keeps growing with later changes, so a test can call this once and
    /// compare at several points.
    /// </summary>
    private static List<NavigationState> RecordStates()
    {
        var states = new List<NavigationState>();
        Injector.Get<NavigationModel>().NavigationChanged += states.Add;
        return states;
    }
}
