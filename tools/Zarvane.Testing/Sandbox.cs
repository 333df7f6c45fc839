using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;

namespace Zarvane.Testing;

/// <summary>
/// An engine on stepped time and a temporary data folder. Wall time moves with the frames. An error in the log that
/// nobody took with <see cref="TakeErrors"/> fails the test. The engine belongs to this thread, so tests stay synchronous.
/// </summary>
public class Sandbox : IDisposable
{
    public const float FrameSeconds = 1f / 60f;

    private readonly IReadOnlyList<SceneDefinition> _scenes;
    private readonly Func<HostEnvironment, IHost> _makeHost;
    private readonly List<LogEntry> _entries = [];
    private readonly List<string> _errors = [];
    private readonly List<string> _warnings = [];
    private readonly string _temporaryFolder = Directory.CreateTempSubdirectory("quarra-").FullName;

    public Sandbox(params IEnumerable<SceneDefinition> scenes) : this(scenes, null)
    {
    }

    /// <param name="adjust">Changes the environment, which is English and seeded. The headless host reaches no network.</param>
    /// <param name="makeHost">Headless unless given.</param>
    public Sandbox(
        IEnumerable<SceneDefinition> scenes,
        Func<HostEnvironment, HostEnvironment>? adjust,
        Func<HostEnvironment, IHost>? makeHost = null)
    {
        _scenes = [.. scenes];
        _makeHost = makeHost ?? (environment => new HeadlessHost(environment));
        var usual = new HostEnvironment(_temporaryFolder) { WallClock = WallClock, Language = "en", Seed = 1 };
        Environment = adjust?.Invoke(usual) ?? usual;
        Engine = StartEngine();
    }

    public GameEngine Engine { get; private set; }

    /// <summary>A change counts from the next restart.</summary>
    public HostEnvironment Environment { get; set; }

    public FakeTimeProvider WallClock { get; } = new(new DateTimeOffset(2030, 3, 6, 12, 0, 0, TimeSpan.Zero));

    public string DataFolder => Environment.DataFolder;

    /// <summary>Everything that was logged, across restarts.</summary>
    public IReadOnlyList<LogEntry> Entries => _entries;

    public IEnumerable<string> Warnings =>
        _entries.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message);

    public string PathOf(string file) => Path.Combine(DataFolder, file);

    /// <summary>Returns the errors logged so far, which then no longer fail the test.</summary>
    public IReadOnlyList<string> TakeErrors()
    {
        string[] taken = [.. _errors];
        _errors.Clear();
        return taken;
    }

    /// <summary>Takes the errors and the warnings logged so far that were expected; the others still count.</summary>
    public void Forgive(Func<string, bool> isExpected)
    {
        _errors.RemoveAll(error => isExpected(error));
        _warnings.RemoveAll(warning => isExpected(warning));
    }

    /// <summary>
    /// What a playtest counts as faults: the errors and the warnings logged since the last call, each once. The errors
    /// then no longer fail the test.
    /// </summary>
    public IReadOnlyList<string> TakeComplaints()
    {
        string[] taken = [.. TakeErrors(), .. _warnings];
        _warnings.Clear();
        return taken;
    }

    public void Step(int frames = 1, float secondsEach = FrameSeconds)
    {
        for (var i = 0; i < frames; i++)
        {
            WallClock.Advance(TimeSpan.FromSeconds(secondsEach));
            Engine.Step(secondsEach);
        }
    }

    public void RunFor(float seconds) => Step(Scalar.CeilToInt(seconds / FrameSeconds - 0.01f));

    /// <summary>Steps until the condition holds, and fails after <paramref name="limit"/> seconds of game time.</summary>
    public void RunUntil(
        Func<bool> condition,
        float limit = 30f,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = 0f; !condition(); waited += FrameSeconds)
        {
            if (waited > limit)
                throw new TimeoutException($"Still not so after {limit} s: {what}\n{string.Join('\n', _errors)}");
            Step();
        }
    }

    /// <summary>Steps until the task ends, and rethrows its failure.</summary>
    public void Run(Task task, float limit = 30f)
    {
        RunUntil(() => task.IsCompleted, limit);
        task.GetAwaiter().GetResult();
    }

    public T Run<T>(Task<T> task, float limit = 30f)
    {
        Run((Task)task, limit);
        return task.GetAwaiter().GetResult();
    }

    /// <summary>Quits, and starts a new engine on the same data folder.</summary>
    /// <param name="meanwhile">Runs while no engine does: the moment to damage files or move the clock.</param>
    public virtual void Restart(Action? meanwhile = null)
    {
        Engine.Dispose();
        meanwhile?.Invoke();
        Engine = StartEngine();
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Engine.Dispose();
        Directory.Delete(_temporaryFolder, recursive: true);
        if (LogWatch.Current is { } watch)
            watch.Add(TakeComplaints());
        else if (_errors.Count > 0)
            throw new InvalidOperationException("The log has errors:\n" + string.Join('\n', TakeErrors().Distinct().Take(5)));
    }

    private GameEngine StartEngine()
    {
        var engine = new GameEngine(() => _makeHost(Environment), _scenes);
        engine.Logged += entry =>
        {
            _entries.Add(entry);
            if (entry.Level == LogLevel.Error)
                _errors.Add(entry.Message);
            else if (entry.Level == LogLevel.Warning)
                _warnings.Add(entry.Message);
        };
        return engine;
    }
}
