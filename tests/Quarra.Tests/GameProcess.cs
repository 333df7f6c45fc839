/*
 * Starts the built program through dotnet with both outputs redirected, so that a test can watch
 * it from outside. A test may first wait on some effect with WaitUntil, then collects the exit
 * code and texts with WaitForExit; disposal ends a game that is still running.
 */
using System.Diagnostics;

namespace Quarra.Tests;

/// <summary>The real program, in a process of its own.</summary>
internal sealed class GameProcess : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Process _process;

    /// <param name="display">None for a machine without one.</param>
    public GameProcess(VirtualDisplay? display, params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Quarra.dll"), .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = display?.Name ?? "";
        // Together with DISPLAY this keeps the game off the desktop of whoever runs the tests.
        start.Environment["WAYLAND_DISPLAY"] = "none";
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        start.Environment["LC_ALL"] = "en_US.UTF-8";
        start.Environment.Remove("SDL_VIDEO_DRIVER");
        _process = Process.Start(start)!;
    }

    /// <summary>Waits on something that another process does. It gives up when the game has ended.</summary>
    public void WaitUntil(Func<bool> condition, string what)
    {
        // The wait also ends when the game does, so the exit is checked separately below.
        Assert.True(SpinWait.SpinUntil(() => _process.HasExited || condition(), Patience), $"Timed out until {what}.");
        if (_process.HasExited)
            Assert.Fail($"The game ended before {what}: {WaitForExit()}");
    }

    public (int ExitCode, string Output, string Errors) WaitForExit()
    {
        Assert.True(_process.WaitForExit(Patience), "The game did not end.");
        return (_process.ExitCode, _process.StandardOutput.ReadToEnd().Trim(), _process.StandardError.ReadToEnd().Trim());
    }

    public void Dispose()
    {
        // A game that has already ended is left as it is, so this also suits tests that waited for
        // the exit.
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }
}
