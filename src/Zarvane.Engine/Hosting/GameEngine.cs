using Zarvane.Engine.Input;
using Zarvane.Engine.Rendering;
using Zarvane.Engine.Storage;
using Zarvane.Engine.Tweens;
using Zarvane.Engine.Ui;

namespace Zarvane.Engine.Hosting;

/// <summary>One run of a game: the frame loop and all its state. It belongs to the thread that made it.</summary>
public sealed class GameEngine : IDisposable
{
    [ThreadStatic]
    private static GameEngine? _running;

    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;
    private readonly FrameContext _context = new();
    private readonly RefusedSaves _refusedSaves;
    private readonly FrameTime _time;
    private readonly LifeCycle _lifeCycle;
    private readonly SceneSet _scenes;
    private readonly WaitList _waits;
    private IReadOnlyList<LogEntry>? _hostLines;

    /// <summary>
    /// Builds the host first. What it logs meanwhile, such as the device that it found, goes to <see cref="Logged"/> ahead of
    /// the engine's first line or frame.
    /// </summary>
    /// <param name="makeHost">Its host is disposed with the engine.</param>
    public GameEngine(Func<IHost> makeHost, IEnumerable<SceneDefinition> scenes)
        : this(Log.Holding(makeHost, out var hostLines), scenes) => _hostLines = hostLines;

    /// <param name="host">Disposed with the engine.</param>
    /// <param name="scenes">Every scene that can be loaded, in build order.</param>
    public GameEngine(IHost host, IEnumerable<SceneDefinition> scenes)
    {
        if (_running is not null)
            throw new InvalidOperationException("An engine is already running on this thread.");

        _running = this;
        SynchronizationContext.SetSynchronizationContext(_context);
        Host = host;

        // Made first and so disposed last, after everything that saves on its way out.
        _refusedSaves = State.Resolve<RefusedSaves>();
        Input = State.Resolve<InputQueue>();
        _time = State.Resolve<FrameTime>();
        _lifeCycle = State.Resolve<LifeCycle>();
        _waits = State.Resolve<WaitList>();
        _scenes = State.Resolve<SceneSet>();
        _scenes.Catalog = [.. scenes];

        if (host.Environment.Seed is { } seed)
            Rng.Seed(seed);
    }

    public event Action<LogEntry>? Logged;

    /// <summary>
    /// Raised with false when the disk first refuses to save one of the player's files, and with true once every refused
    /// save has been made after all.
    /// </summary>
    public event Action<bool>? SavingChanged;

    /// <summary>A failure that no code caught: a hook, a posted continuation or a task that nobody awaits threw.</summary>
    public event Action<Exception>? Uncaught;

    public static GameEngine Current => _running ?? throw new InvalidOperationException("No engine is running on this thread.");

    public IHost Host { get; }

    public InputQueue Input { get; }

    public int TargetFrameRate { get; set; } = 60;

    public bool HasFocus { get; private set; } = true;

    public bool IsQuitting { get; private set; }

    /// <summary>What made the game stop of itself, in one sentence for the player; null while it runs, or after a quit.</summary>
    public Exception? Failure { get; private set; }

    internal static GameEngine? Running => _running;

    internal EngineState State { get; } = new();

    /// <summary>Runs frames at the host's pace until the game quits.</summary>
    public void Run()
    {
        while (!IsQuitting)
            Step(Host.WaitForFrame(TargetFrameRate));
    }

    /// <summary>Runs one frame that lasts the given seconds.</summary>
    public void Step(float seconds)
    {
        HandOnHostLines();
        _time.Advance(seconds);
        _scenes.RunPendingOperations(_context);
        ReadInput();
        State.Resolve<UiSystem>().DispatchPointer();

        _lifeCycle.RunStarts();
        while (_time.TryTakeFixedStep())
            _lifeCycle.RunFixedSteps();
        _lifeCycle.RunUpdates();

        _context.RunPosted();
        _waits.Update();
        State.Resolve<TweenRunner>().Update();

        _lifeCycle.RunLateUpdates();
        _lifeCycle.RunDestruction();
        State.Resolve<UiSystem>().LayOut();
        State.Resolve<PreferenceStore>().SaveChanges();
        _refusedSaves.Update(seconds);

        if (Host.Graphics is { } graphics)
            State.Resolve<FrameRenderer>().DrawFrame(graphics);
    }

    public void Quit() => IsQuitting = true;

    /// <summary>Ends the run after the current frame, for a reason that the player must be told.</summary>
    public void Stop(Exception failure)
    {
        if (Failure is null)
        {
            // Said here once, and reported once: the exception then unwinds through code that would say it again.
            Log.Error(failure.Message);
            ReportUncaught(failure);
        }

        Failure ??= failure;
        IsQuitting = true;
    }

    public void Dispose()
    {
        if (_running != this)
            return;

        try
        {
            IsQuitting = true;
            _lifeCycle.NotifyQuit();
            _scenes.DestroyEverything();
            ((IDisposable)State).Dispose();
            Host.Dispose();
        }
        finally
        {
            _running = null;
            SynchronizationContext.SetSynchronizationContext(_outerContext);
        }
    }

    internal void Write(LogEntry entry)
    {
        HandOnHostLines();
        Logged?.Invoke(entry);
    }

    internal void ReportSaving(bool isSaving) => SavingChanged?.Invoke(isSaving);

    internal void ReportUncaught(Exception exception)
    {
        try
        {
            Uncaught?.Invoke(exception);
        }
        catch (Exception failure)
        {
            // A reporter that fails must not report itself again and again.
            Write(new LogEntry(LogLevel.Error, $"Reporting a failure failed: {failure}"));
        }
    }

    private void HandOnHostLines()
    {
        if (_hostLines is not { } lines)
            return;

        _hostLines = null;
        foreach (var line in lines)
            Logged?.Invoke(line);
    }

    private void ReadInput()
    {
        Host.PumpEvents(Input);
        Input.BeginFrame();
        IsQuitting |= Input.IsQuitRequested;

        if (HasFocus != Input.HasFocus)
        {
            HasFocus = Input.HasFocus;
            _lifeCycle.NotifyFocus();
        }
    }
}
