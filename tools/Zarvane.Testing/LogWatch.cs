namespace Zarvane.Testing;

/// <summary>
/// While open, gathers what each <see cref="Sandbox"/> on this thread leaves in its log when it is disposed: its errors
/// and warnings, which then fail no test. For a tool whose parts start games of their own and that reports every fault.
/// </summary>
public sealed class LogWatch : IDisposable
{
    [ThreadStatic]
    private static LogWatch? _current;

    private readonly LogWatch? _outer = _current;
    private readonly List<string> _complaints = [];

    public LogWatch() => _current = this;

    /// <summary>The innermost watch open on this thread, if any.</summary>
    public static LogWatch? Current => _current;

    public IReadOnlyList<string> Complaints => _complaints;

    public void Add(IEnumerable<string> complaints) => _complaints.AddRange(complaints);

    public void Dispose() => _current = _outer;
}
