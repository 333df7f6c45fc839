using BrimletPuzzleGame.Core;
using BrimletPuzzleGame.Events;

namespace BrimletPuzzleGame.Screens;

public enum ShowState
{
    ShowAnimation = 0,
    Show = 1,
    HideAnimation = 2,
    Hide = 3,
}

/// <summary>A panel. Showing one pauses the level and puts it on the screen stack; hiding one lets the level go on.</summary>
public abstract class ShowHidable : EventListener
{
    /// <summary>In place of a popup's index.</summary>
    public const int None = -1;

    private ShowState currentShowState = ShowState.Hide;

    public bool Showing { get => Object.IsActiveSelf; set => Object.SetActive(value); }

    public ShowState CurrentShowState
    {
        get => currentShowState;
        set
        {
            currentShowState = value;
            if (value is ShowState.Show or ShowState.Hide)
                Showing = value == ShowState.Show;
        }
    }

    /// <summary>Of a panel or a popup the second child moves, over a first that stays.</summary>
    public static Transform AnimatedPartOf(SceneObject panel) => panel.Children[1].Transform;

    /// <param name="index">Which popup, for the panel that has them.</param>
    public void Show(int index = None)
    {
        GameManager.gameState = GameState.Pause;
        if (Open(index) is { } screen)
            GameManager.AddRecentlyScreen(screen.Name, screen);
    }

    /// <param name="showIndex">A popup to show once this is gone.</param>
    public void Hide(int showIndex = None)
    {
        GameManager.gameState = GameState.Play;
        if (Showing)
            Close(showIndex);
    }

    /// <returns>What the back key is to close, if anything.</returns>
    protected virtual SceneObject? Open(int index)
    {
        CurrentShowState = ShowState.Show;
        return Object;
    }

    protected virtual void Close(int showIndex)
    {
        CurrentShowState = ShowState.Hide;
        if (showIndex != None)
            SharedUIManager.PopupUtils.Show(showIndex);
    }
}
