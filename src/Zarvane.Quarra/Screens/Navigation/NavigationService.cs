/*
 * Runs scene loads and unloads through one sequence. Navigate announces the transition on the
 * model, waits for the cover, runs the caller's work, then uncovers and ends the transition. Views
 * are not called from here: ShowTransitions follows the model's state, while this code waits out
 * the durations from the same settings.
 */
using Zarvane.Common.Injection;

namespace Zarvane.Quarra.Screens.Navigation;

/// <summary>Work that a navigation starts once the screen is covered, and waits for before it touches a scene.</summary>
public delegate Task TaskProvider();

/// <summary>Changes scenes behind a transition. A failure is logged, uncovers the screen and then fails the task.</summary>
[Singleton]
public sealed class NavigationService : Service
{
    [Inject] private readonly NavigationModel _navigationModel = null!;
    [Inject] private readonly NavigationSettingsModel _navigationSettingsModel = null!;

    /// <summary>Loading a scene additively that is already loaded rebuilds it.</summary>
    public Task LoadSceneAsync(string? path, LoadMode mode, TaskProvider? waitingTask = null) =>
        path is null ? Task.CompletedTask : Navigate(path, isUnloading: false, async transition =>
        {
            _navigationModel.Stay();
            // Starts before the waiting task, so that task counts towards the minimum: with a
            // minimum of 2 s, 1.5 s of waiting and a 1 s load, the work takes 2.5 s.
            var minimum = Wait.Seconds(transition.minDuration);
            await (waitingTask?.Invoke() ?? Task.CompletedTask);
            await Task.WhenAll(minimum, Load(path, mode));
        });

    public Task UnloadSceneAsync(string? path, TaskProvider? waitingTask = null) =>
        path is null ? Task.CompletedTask : Navigate(path, isUnloading: true, async transition =>
        {
            await (waitingTask?.Invoke() ?? Task.CompletedTask);
            await Task.WhenAll(Stage.Unload(path), Wait.Seconds(transition.minDuration));
        });

    public bool OnlyOneSceneLoaded() => Stage.Loaded.Count == 1;

    public bool IsSceneLoaded(string path) => Stage.IsLoaded(path);

    protected override Task InitializeInternal() => Task.CompletedTask;

    private async Task Navigate(string path, bool isUnloading, Func<TransitionData, Task> workWhileCovered)
    {
        // Declared outside the try because the catch needs it. If the lookup itself fails, the
        // default's disappear duration of 0 makes the uncovering immediate.
        var transition = default(TransitionData);
        try
        {
            _navigationModel.Appear(path, isUnloading);
            transition = _navigationSettingsModel.GetTransition(_navigationModel.CurrentScene, path).GetData(isUnloading);
            await Animation(transition.appearDuration);
            await workWhileCovered(transition);
        }
        catch (Exception exception)
        {
            Log.Error($"The navigation to {path} failed: {exception}");
            await Uncover(transition);
            _navigationModel.AbandonTransition();
            throw;
        }

        // Stays outside the try, so that a failure while uncovering does not run the catch and
        // uncover again.
        await Uncover(transition);
        _navigationModel.FinishTransition();
    }

    private Task Load(string path, LoadMode mode)
    {
        if (mode == LoadMode.Single || !IsSceneLoaded(path))
            return Stage.Load(path, mode);

        // Reached only for an additive load of a loaded scene. If it is the only scene, it is
        // loaded without a separate unload; otherwise both are started together.
        return OnlyOneSceneLoaded() ? Stage.Load(path) : Task.WhenAll(Stage.Unload(path), Stage.Load(path, LoadMode.Additive));
    }

    private Task Uncover(TransitionData transition)
    {
        _navigationModel.Disappear();
        return Animation(transition.disappearDuration);
    }

    /// <summary>A phase without a duration does not cost a frame.</summary>
    private static Task Animation(float seconds) => seconds > 0f ? Wait.Seconds(seconds) : Task.CompletedTask;
}
