namespace Zarvane.Quarra.Screens;

/// <summary>Which group of scenes the player is in.</summary>
[Flags]
public enum GameFlowState
{
    None = 0,
    UI = 1,
    Game = 2,
}
