using Zarvane.Engine.Storage;

namespace Zarvane.Engine.Hosting;

/// <summary>What a run is told about the machine that it runs on.</summary>
/// <param name="DataFolder">Where the player's files live.</param>
public sealed record HostEnvironment(string DataFolder)
{
    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    /// <summary>A two-letter code.</summary>
    public string Language { get; init; } = UserLanguage.Current;

    /// <summary>
    /// Reports no network, whatever the machine has, and makes the local stand-ins of outside services (remote
    /// configuration, ads) fail as they would on a device without one.
    /// </summary>
    public bool IsOffline { get; init; }

    /// <summary>Makes cheats and consoles reachable.</summary>
    public bool IsDebug { get; init; }

    /// <summary>How the player's files are read and written; a test can put a failing disk here.</summary>
    public IFileOperations Files { get; init; } = new DiskOperations();

    /// <summary>Seeds <see cref="Rng"/>; without one, every run differs.</summary>
    public int? Seed { get; init; }
}
