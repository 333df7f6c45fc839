namespace Zarvane.Engine.Hosting;

/// <summary>What game code may ask of the machine and the process.</summary>
public static class Platform
{
    public static string Version { get; } = typeof(Platform).Assembly.GetName().Version!.ToString(3);

    public static string DataFolder => Host.Environment.DataFolder;

    /// <summary>A two-letter code.</summary>
    public static string SystemLanguage => Host.Environment.Language;

    public static bool IsDebug => Host.Environment.IsDebug;

    public static bool IsNetworkReachable => Host.IsNetworkReachable;

    /// <summary>Whether the run was told to behave as if there were no network.</summary>
    public static bool IsOffline => Host.Environment.IsOffline;

    /// <summary>Null when no touch screen is attached, and the mouse stands in for one.</summary>
    public static string? TouchscreenName => Host.TouchscreenName;

    public static bool HasFocus => GameEngine.Current.HasFocus;

    public static string Clipboard
    {
        get => Host.Clipboard;
        set => Host.Clipboard = value;
    }

    public static int TargetFrameRate
    {
        get => GameEngine.Current.TargetFrameRate;
        set => GameEngine.Current.TargetFrameRate = value;
    }

    private static IHost Host => GameEngine.Current.Host;

    public static string InDataFolder(string name) => Path.Combine(DataFolder, name);

    /// <summary>Opens a web page. Addresses can come from outside, so anything but http and https is refused.</summary>
    public static bool OpenLink(string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            return false;

        Host.OpenLink(uri);
        return true;
    }

    /// <summary>Ends the run after the current frame.</summary>
    public static void Quit() => GameEngine.Current.Quit();
}
