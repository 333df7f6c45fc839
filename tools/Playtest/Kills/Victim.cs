using Newtonsoft.Json;
using Quarra.Playtest.Campaigns;
using Quarra.Playtest.Players;
using Zarvane.Engine.Desktop;

namespace Quarra.Playtest.Kills;

/// <summary>The process that gets killed. It carries the campaign on, and says on its output what each frame shows.</summary>
internal sealed class Victim : Behaviour
{
    public const string Shown = "shown ";
    public const string Fault = "fault ";
    public const string Saved = "saved";
    public const string Second = "second";

    private Earnings? _shown;

    /// <param name="day">Each start is a day after the one before.</param>
    public static void Play(string dataFolder, int day, bool hasWindow)
    {
        using var folder = new DataFolder(dataFolder);
        var window = new WindowOptions { Title = "Quarra", Size = (Screen.Width / 4, Screen.Height / 4), IsPaced = false };
        using var player = Player.Unlaunched(new Setup
        {
            DataFolder = folder.Path,
            Seed = day,
            MakeHost = hasWindow ? environment => new DesktopHost(environment, window) { IsNetworkAllowed = false } : null,
        });
        player.WallClock.Advance(TimeSpan.FromDays(day));
        player.Engine.Logged += Tell;
        player.Launch();
        Stage.Keep(new SceneObject("Victim").With(new Victim()));

        var campaign = new Campaign(player);
        while (true)
            campaign.PlayLevel();
    }

    protected override void OnLateUpdate()
    {
        if (Earnings.Now() is var earnings && earnings != _shown)
            Console.WriteLine(Shown + JsonConvert.SerializeObject(_shown = earnings));
        if (Clock.Frame % 60 == 0)
            Console.WriteLine(Second);
    }

    private static void Tell(LogEntry entry)
    {
        if (entry.Level != LogLevel.Info)
            Console.WriteLine(Fault + entry.Message.ReplaceLineEndings(" "));
        else if (entry.Message.StartsWith("File saved", StringComparison.Ordinal))
            Console.WriteLine(Saved);
    }
}
