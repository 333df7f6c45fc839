/*
 * Behaviours enlist here when they become enabled, wait in a queue for their start, and join the
 * list of each per-frame hook they override. The run methods walk those lists, which skip whatever
 * is disabled or not yet started. Disabled behaviours stay listed until RunDestruction, so a hook
 * that disables others does not shift the list being walked.
 */
namespace Zarvane.Engine.Scenes;

/// <summary>Calls the behaviours' hooks at their place in the frame.</summary>
internal sealed class LifeCycle
{
    private readonly Queue<Behaviour> _starting = new();
    private readonly Queue<SceneObject> _doomedObjects = new();
    private readonly HookList _fixedSteps = new(Hook.FixedStep);
    private readonly HookList _updates = new(Hook.Update);
    private readonly HookList _lateUpdates = new(Hook.LateUpdate);
    private readonly HookList _focus = new(Hook.FocusChanged);
    private readonly HookList _quit = new(Hook.Quit);
    private readonly HookList[] _lists;

    public LifeCycle() => _lists = [_fixedSteps, _updates, _lateUpdates, _focus, _quit];

    public void Enlist(Behaviour behaviour)
    {
        // Switched off and on again before its start, a behaviour is queued twice; RunStarts skips
        // the second entry, as IsStarted is set by then.
        if (!behaviour.IsStarted)
            _starting.Enqueue(behaviour);
        foreach (var list in _lists)
            list.Add(behaviour);
    }

    public void Doom(SceneObject sceneObject) => _doomedObjects.Enqueue(sceneObject);

    public void RunStarts()
    {
        // Whatever an OnStart enables joins this queue and starts in the same call.
        while (_starting.TryDequeue(out var behaviour))
        {
            if (behaviour is { IsActiveAndEnabled: true, IsStarted: false })
                behaviour.Start();
        }
    }

    public void RunFixedSteps() => _fixedSteps.Run();

    public void RunUpdates() => _updates.Run();

    /// <summary>Starts what woke during this frame too, so that nothing is ever drawn before its start.</summary>
    public void RunLateUpdates()
    {
        // Lets what woke during the updates get its late update in this frame.
        RunStarts();
        _lateUpdates.Run();
        RunStarts();
    }

    public void NotifyFocus() => _focus.Run();

    public void NotifyQuit() => _quit.Run();

    public void RunDestruction()
    {
        // Destroying disables the behaviours, so it must precede the sweep below for them to leave
        // the lists at once.
        while (_doomedObjects.TryDequeue(out var sceneObject))
            sceneObject.DestroyNow();

        foreach (var list in _lists)
            list.DropDisabled();
    }
}
