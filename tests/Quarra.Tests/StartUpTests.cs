/*
 * Runs the program with arguments or surroundings that should end it early, and checks the exit
 * code and what it prints. The refusals go through AssertRefused, which starts a GameProcess and
 * waits for it to exit. Most tests give it no display, so they need no X server.
 */
using Zarvane.Engine.Desktop;

namespace Quarra.Tests;

public sealed class StartUpTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each has a folder to itself.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("quarra-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData("--help", "--data-dir")]
    [InlineData("--version", "1.0.0")]
    public void Questions_are_answered_without_a_display(string option, string answer)
    {
        using var game = new GameProcess(null, option);

        var (exitCode, output, errors) = game.WaitForExit();

        Assert.Equal((0, ""), (exitCode, errors));
        Assert.Contains(answer, output);
    }

    [Theory]
    [InlineData("--fullscreen", "--fullscreen")]
    [InlineData("--scene", "--scene")]
    [InlineData("--scene=nowhere", "no scene \"nowhere\"")]
    public void A_bad_option_is_refused(string option, string reason) =>
        AssertRefused(reason, null, "--data-dir", _folder, option);

    [Fact]
    public void A_data_folder_that_cannot_be_written_is_refused()
    {
        var file = Path.Combine(_folder, "file");
        File.WriteAllText(file, "");

        // A path below a regular file can never become a folder, so this fails whatever rights the
        // tests run with.
        AssertRefused("cannot be written", null, "--data-dir", Path.Combine(file, "below"));
    }

    [Fact]
    public void A_second_copy_is_refused_and_leaves_the_log_of_the_first_alone()
    {
        // The test process itself plays the first copy by holding the folder until the test ends.
        using var first = new DataFolder(_folder);
        var log = Path.Combine(_folder, "player.log");
        File.WriteAllText(log, "playing");

        AssertRefused("already running", null, "--data-dir", _folder);

        Assert.Equal("playing", File.ReadAllText(log));
    }

    [Fact]
    public void A_machine_without_a_display_is_told_so()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Other systems always have a display.");
        AssertRefused("no display", null, "--data-dir", _folder);
    }

    [Fact]
    public void A_display_without_OpenGL_is_told_so()
    {
        // Xvfb starts with its GLX extension turned off, so there is a display but no way to get
        // OpenGL on it.
        using var display = new VirtualDisplay("-extension", "GLX");
        AssertRefused("OpenGL 3.3", display, "--data-dir", _folder);
    }

    private static void AssertRefused(string reason, VirtualDisplay? display, params string[] arguments)
    {
        using var game = new GameProcess(display, arguments);

        var (exitCode, output, errors) = game.WaitForExit();

        // A refusal is exactly one line on the error output, with nothing on the standard one.
        Assert.Contains(reason, Assert.Single(errors.Split('\n')));
        Assert.InRange(exitCode, 1, 2);
        Assert.Empty(output);
    }
}
