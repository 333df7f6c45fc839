using Zarvane.Common.Injection;

namespace Zarvane.Quarra.Puzzle.Settings;

/// <summary>Holds the active settings set. The debug options can switch it, so read it when needed rather than keep it.</summary>
[Singleton]
public sealed class GameSettingsModel
{
    public event Action? SettingsChanged;

    /// <summary>Set at start-up, before any service initialises.</summary>
    public GameQuarraSettings Settings { get; private set; } = null!;

    public void SetSettings(GameQuarraSettings settings)
    {
        Settings = settings;
        SettingsChanged?.Invoke();
    }
}
