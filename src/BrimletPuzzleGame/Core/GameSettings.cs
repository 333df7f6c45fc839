namespace BrimletPuzzleGame.Core;

/// <summary>Where a release of the game is found on the web. An address with an empty part is no address.</summary>
public sealed class GameSettings : Singleton<GameSettings>
{
    public string appPackageName = "";
    public string developerId = "";
    public string privacypolicy = "";

    /// <summary>The store's address of an app, up to its package name.</summary>
    public string appPagePrefix = "";

    /// <summary>The store's address of a developer, up to the id.</summary>
    public string developerPagePrefix = "";

    public string AppPage => Join(appPagePrefix, appPackageName);

    public string DeveloperPage => Join(developerPagePrefix, developerId);

    private static string Join(string prefix, string id) => prefix == "" || id == "" ? "" : prefix + Uri.EscapeDataString(id);
}
