namespace BrimletPuzzleGame.Screens;

/// <summary>The names of the screens, which their objects bear too.</summary>
public static class ScreenState
{
    public const string HomePanel = "HomePanel";
    public const string MapPanel = "MapPanel";
    public const string CollectionPanel = "CollectionPanel";
    public const string SettingPanel = "SettingPanel";
    public const string SuccessErrorPanel = "SuccessErrorPanel";
    public const string FreeCoinsPanel = "FreeCoinsPanel";
    public const string AppQuitPanel = "AppQuitPanel";
    public const string LevelScene = "LevelScene";
    public const string LevelCompletePanel = "LevelCompletePanel";
}

/// <summary>An entry of the screen stack. The level has no object.</summary>
public sealed record RecentlyAddedScreen(string name, SceneObject? gameObject);
