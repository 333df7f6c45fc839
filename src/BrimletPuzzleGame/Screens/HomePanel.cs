/*
 * Refreshes the level caption whenever the home panel is enabled, and turns a tap on its level
 * button into the event that asks for a level.
 */
using BrimletPuzzleGame.Controls;
using BrimletPuzzleGame.Core;
using BrimletPuzzleGame.Events;
using Zarvane.Engine.Text;

namespace BrimletPuzzleGame.Screens;

public sealed class HomePanel : ShowHidable
{
    public required Label LevelText;

    public static void LevelButtonClick()
    {
        AudioManager.PlayTouch();
        EventManager.CreatePrototypeOrLevel.Raise();
        GameManager.IsLevelScreen = true;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        LevelText.Text = LevelTextController.Caption;
    }
}
