/*
 * Runs the game from the command line to its exit code: 0 when it ends without a failure, 1 when
 * it cannot start or stops on a failure, 2 for bad arguments. The parser hands valid options to
 * Start, which opens the data folder and the log, and Play then drives the engine until it quits.
 * Refusals go through Refuse, so that the sentence reaches the console or a message box. Attaching
 * the terminal comes first, because the error writer is taken right after it.
 */
using System.CommandLine;
using System.Runtime.InteropServices;
using Quarra;
using Zarvane.Engine.Desktop;
using Zarvane.Quarra.Content.Scenes;

Terminal.Attach();
#pragma warning disable RS0030 // The one place that may use the console.
var console = Console.Error;
#pragma warning restore RS0030

const string Title = "Quarra";
const int CannotStart = 1;
const int BadUsage = 2;

var sceneNames = string.Join(", ", GameScenes.Entrances.Keys.Order());
var dataDir = new Option<string>("--data-dir")
{
    Description = "Where progress, settings and player.log are kept.",
    HelpName = "DIR",
    DefaultValueFactory = _ => DataFolder.DefaultFor(Title),
};
var offline = new Option<bool>("--offline") { Description = "Behave as if there were no network." };
var debug = new Option<bool>("--debug") { Description = "Make the cheats and the debug console reachable." };
var scene = new Option<string>("--scene") { Description = $"Start with another scene: {sceneNames}.", HelpName = "NAME" };
var command = new RootCommand("Sort the colours by pouring them from tube to tube.") { dataDir, offline, debug, scene };
// Without its directives the parser treats a leading argument in square brackets as ordinary
// input.
command.Directives.Clear();
command.SetAction(Start);

// With no replacer, an argument starting with @ is taken literally instead of being expanded from
// a file.
var parsed = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
return parsed.Errors is [var error, ..] ? Refuse(error.Message, BadUsage) : parsed.Invoke();

int Start(ParseResult options)
{
    var first = GameScenes.All[0].Reference;
    // Without --scene the name is null, so the lookup is skipped and the default scene stands.
    if (options.GetValue(scene) is { } name && !GameScenes.Entrances.TryGetValue(name, out first))
        return Refuse($"There is no scene \"{name}\" to start with; choose from: {sceneNames}.", BadUsage);

    try
    {
        using var folder = new DataFolder(options.GetRequiredValue(dataDir));
        // Declared after the folder, so it is disposed before it.
        using var log = new PlayerLog(folder.Path, console);
        var (isOffline, isDebug) = (options.GetValue(offline), options.GetValue(debug));
        var failure = Play(new HostEnvironment(folder.Path) { IsOffline = isOffline, IsDebug = isDebug }, first, log);
        if (failure is null)
            return 0;

        // The log has put the sentence on the console already.
        Terminal.ShowIfUnseen(Title, failure);
        return CannotStart;
    }
    catch (StartupException exception)
    {
        return Refuse(exception.Message, CannotStart);
    }
}

// Why the game stopped of itself, if it did.
static string? Play(HostEnvironment environment, SceneReference first, PlayerLog log)
{
    var window = new WindowOptions { Title = Title, Icon = "sprites/icons/drop.svg" };
    using var engine = new GameEngine(() => new DesktopHost(environment, window), GameScenes.All);
    engine.Logged += log.Write;

    // Ctrl+C and a polite kill end the game as closing its window does.
    using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Quit);
    using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Quit);

    Log.Info($"{Title} {Platform.Version} on {RuntimeInformation.OSDescription}");
    Stage.Load(first.Path).Forget();
    // One frame is stepped by hand so that the next log line is written only after it; Run takes
    // over from there.
    engine.Step(engine.Host.WaitForFrame(engine.TargetFrameRate));
    Log.Info("The first frame is on the screen.");
    engine.Run();
    return engine.Failure?.Message;

    void Quit(PosixSignalContext signal)
    {
        // Cancelling the signal keeps the runtime from ending the process, so the engine can wind
        // down. Once it is quitting, a further signal is let through and ends the process at once.
        // The flag must be read before Quit is called.
        signal.Cancel = !engine.IsQuitting;
        engine.Quit();
    }
}

int Refuse(string sentence, int exitCode)
{
    console.WriteLine(sentence);
    Terminal.ShowIfUnseen(Title, sentence);
    return exitCode;
}
