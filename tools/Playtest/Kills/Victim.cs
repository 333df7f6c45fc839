using BrimletPuzzleGame.Screens;
using BrimletPuzzleGame.Storage;
using Newtonsoft.Json;
using Quarra.Playtest.Campaigns;
using Quarra.Playtest.Players;
using Zarvane.Engine.Desktop;

namespace Quarra.Playtest.Kills;

/// <summary>
/// The process that gets killed. It carries the campaign of one of the games on, and says on its output what each frame
/// shows.
/// </summary>
internal sealed class Victim : Behaviour
{
    public const string Shown = "shown ";
    public const string Fault = "fault ";
    public const string Saved = "saved";
    public const string Second = "second";

    private string? _shown;
    private DateTime _levelSavedAt;

    public required bool isClassic;

    /// <param name="day">Each start is a day after the one before.</param>
    public static void Play(string dataFolder, int day, bool hasWindow, bool isClassic)
    {
        using var folder = new DataFolder(dataFolder);
        var window = new WindowOptions { Title = "Quarra", Size = (Screen.Width / 4, Screen.Height / 4), IsPaced = false };
        var setup = new Setup
        {
            DataFolder = folder.Path,
            Seed = day,
            MakeHost = hasWindow ? environment => new DesktopHost(environment, window) { IsNetworkAllowed = false } : null,
        };
        if (isClassic)
            PlayClassic(setup, day);
        else
            PlayQuarra(setup, day);
    }

    /// <summary>One line: which game, and what it shows.</summary>
    public static IEarnings? Read(string line) => line.Split(' ', 2) is [var game, var json]
        ? game == nameof(ClassicEarnings)
            ? JsonConvert.DeserializeObject<ClassicEarnings>(json)
            : JsonConvert.DeserializeObject<Earnings>(json)
        : null;

    protected override void OnLateUpdate()
    {
        IEarnings earnings = isClassic ? ClassicEarnings.Now() : Earnings.Now();
        var line = $"{earnings.GetType().Name} {JsonConvert.SerializeObject(earnings)}";
        if (line != _shown)
            Console.WriteLine(Shown + (_shown = line));

        // The older game logs none of its saves; the level in play is saved after every pour.
        if (isClassic && File.Exists(Paths.CurrentLevel) && File.GetLastWriteTimeUtc(Paths.CurrentLevel) is var at && at != _levelSavedAt)
        {
            _levelSavedAt = at;
            Console.WriteLine(Saved);
        }

        if (Clock.Frame % 60 == 0)
            Console.WriteLine(Second);
    }

    private static void PlayQuarra(Setup setup, int day)
    {
        // Its accounts log what is spent for nothing or taken wrongly, and a log entry is a fault.
        using var player = Player.Unlaunched(setup);
        player.KeepsAccounts = true;
        Start(player, day, () => player.Launch(), isClassic: false);

        var campaign = new Campaign(player);
        while (true)
            campaign.PlayLevel();
    }

    private static void PlayClassic(Setup setup, int day)
    {
        using var player = ClassicPlayer.Unlaunched(setup);
        Start(player, day, () => player.Launch(), isClassic: true);

        // A run killed in a level opens on that level again.
        player.RunFor(1f);
        if (player.CanTap("Play"))
            player.StartLevel();
        while (true)
        {
            if (!player.IsShown(ScreenState.LevelCompletePanel))
                player.Solve();
            player.Next();
        }
    }

    private static void Start(Sandbox game, int day, Action launch, bool isClassic)
    {
        game.WallClock.Advance(TimeSpan.FromDays(day));
        game.Engine.Logged += Tell;
        launch();
        Stage.Keep(new SceneObject("Victim").With(new Victim { isClassic = isClassic }));
    }

    private static void Tell(LogEntry entry)
    {
        if (entry.Level != LogLevel.Info)
            Console.WriteLine(Fault + entry.Message.ReplaceLineEndings(" "));
        else if (entry.Message.StartsWith("File saved", StringComparison.Ordinal))
            Console.WriteLine(Saved);
    }
}
