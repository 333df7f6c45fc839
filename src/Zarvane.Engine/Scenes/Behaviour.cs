namespace Zarvane.Engine.Scenes;

/// <summary>
/// One ability of a <see cref="SceneObject"/>. It is inert until its object is active in a running scene; then it is
/// created, enabled, and started before its first update. A hook that throws is logged and the frame goes on.
/// </summary>
public abstract class Behaviour : ISceneNode
{
    private SceneObject? _object;
    private CancellationTokenSource? _lifetime;
    private List<Routine>? _routines;
    private bool _isCreated;
    private bool _isDestroyed;

    public SceneObject Object => _object ?? throw new InvalidOperationException($"{GetType().Name} is on no object yet.");

    public Transform Transform => Object.Transform;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            SyncEnabled();
        }
    } = true;

    /// <summary>Enabled, on an active object in a running scene.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    /// <summary>False once destroyed: a reference to it no longer counts.</summary>
    public bool IsAlive => !_isDestroyed;

    /// <summary>Cancelled when this behaviour is destroyed.</summary>
    public CancellationToken Lifetime => _isDestroyed ? new CancellationToken(true) : (_lifetime ??= new()).Token;

    internal bool IsAttached => _object is not null;

    internal bool IsStarted { get; private set; }

    /// <summary>The per-frame lists that hold this behaviour, one bit for each <see cref="Hook"/>.</summary>
    internal int ListedHooks { get; set; }

    /// <summary>Which of the kinds that a canvas looks for this is.</summary>
    internal virtual DrawnKinds DrawnKind => DrawnKinds.None;

    /// <summary>Starts a coroutine that stops when the object is deactivated or destroyed.</summary>
    public Routine StartRoutine(Func<CancellationToken, Task> body)
    {
        var routine = Routine.Start(body);
        _routines ??= [];
        _routines.RemoveAll(static known => !known.IsRunning);
        _routines.Add(routine);
        if (_isDestroyed || !Object.IsActive)
            StopRoutines();
        return routine;
    }

    public void StopRoutines()
    {
        var routines = _routines;
        _routines = null;
        routines?.ForEach(static routine => routine.Stop());
    }

    public override string ToString() => $"{_object?.Path} ({GetType().Name})";

    internal void AttachTo(SceneObject owner) =>
        _object = _object is null ? owner : throw new InvalidOperationException($"{this} is already on an object.");

    internal void Create()
    {
        if (_isCreated || _isDestroyed)
            return;

        _isCreated = true;
        Call(Hook.Create);
    }

    internal void SyncEnabled()
    {
        var shouldRun = _isCreated && !_isDestroyed && Enabled && Object.IsActive;
        if (shouldRun == IsActiveAndEnabled)
            return;

        IsActiveAndEnabled = shouldRun;
        if (shouldRun)
            EngineState.Get<LifeCycle>().Enlist(this);
        Call(shouldRun ? Hook.Enable : Hook.Disable);
    }

    internal void Start()
    {
        IsStarted = true;
        Call(Hook.Start);
    }

    internal void Destroy()
    {
        if (_isDestroyed)
            return;

        _isDestroyed = true;
        SyncEnabled();
        if (_isCreated)
            Call(Hook.Destroy);
        StopRoutines();
        _lifetime?.Cancel();
    }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start: OnStart(); break;
                case Hook.FixedStep: OnFixedStep(); break;
                case Hook.Update: OnUpdate(); break;
                case Hook.LateUpdate: OnLateUpdate(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
                case Hook.FocusChanged: OnFocusChanged(Platform.HasFocus); break;
                case Hook.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Uncaught(exception, $"On{hook} of {this}");
        }
    }

    /// <summary>Once, when the object is first active in a running scene, whether or not this is enabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update, when everything that woke with this has been created and enabled.</summary>
    protected virtual void OnStart() { }

    /// <summary>Every <see cref="Clock.FixedDelta"/> seconds of game time.</summary>
    protected virtual void OnFixedStep() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a behaviour that was created; it may never have been started.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnFocusChanged(bool hasFocus) { }

    protected virtual void OnQuit() { }
}
