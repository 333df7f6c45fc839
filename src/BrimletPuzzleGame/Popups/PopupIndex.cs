using BrimletPuzzleGame.Screens;

namespace BrimletPuzzleGame.Popups;

/// <summary>The places of the popups in <see cref="PopupUtils.popups"/>. Place 1 is empty.</summary>
public static class PopupIndex
{
    public const int Settings = 0;
    public const int FreeCoins = 2;
    public const int AppQuit = 3;
    public const int LevelComplete = 4;
    public const int Message = 5;

    /// <summary>The popup that an entry of the screen stack stands for, if any.</summary>
    public static int? Of(string screenName) => screenName switch
    {
        ScreenState.SettingPanel => Settings,
        ScreenState.FreeCoinsPanel => FreeCoins,
        ScreenState.AppQuitPanel => AppQuit,
        ScreenState.SuccessErrorPanel => Message,
        _ => null,
    };
}
