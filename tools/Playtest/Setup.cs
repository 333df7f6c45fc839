namespace Quarra.Playtest;

/// <summary>The machine that a game is started on. The default is headless, in English, without cheats.</summary>
public sealed record Setup
{
    public Func<HostEnvironment, IHost>? MakeHost { get; init; }

    public string Language { get; init; } = "en";

    public bool IsDebug { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>Without one, the game gets a temporary folder.</summary>
    public string? DataFolder { get; init; }

    public HostEnvironment Adjust(HostEnvironment usual) =>
        usual with { DataFolder = DataFolder ?? usual.DataFolder, Language = Language, IsDebug = IsDebug, Seed = Seed };
}
