using Zarvane.Common.Injection;

namespace Zarvane.Quarra.Meta;

/// <summary>The meta settings in use. They can be replaced at run time: read them when needed and keep nothing.</summary>
[Singleton]
public sealed class MetaSettingsModel
{
    public event Action? SettingsChanged;

    /// <summary>Set by the start-up before any service runs.</summary>
    public MetaSettings Settings { get; private set; } = null!;

    public void SetSettings(MetaSettings settings)
    {
        Settings = settings;
        SettingsChanged?.Invoke();
    }
}
