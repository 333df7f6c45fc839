/*
 * Keeps a label at the current level's caption, written once at the start and again at each
 * UpdateLevelText event, which GameManager.LoadScreen raises after it has switched screens.
 */
using BrimletPuzzleGame.Core;
using BrimletPuzzleGame.Events;
using Zarvane.Engine.Text;

namespace BrimletPuzzleGame.Controls;

public sealed class LevelTextController : EventListener
{
    public required Label LevelText;

    /// <summary>The current level as the player reads it.</summary>
    public static string Caption => Texts.Of("Level").Get(GameManager.LevelIndex + 1);

    public void UpdateLevelText() => LevelText.Text = Caption;

    protected override void Subscribe() => On(EventManager.UpdateLevelText, UpdateLevelText);

    protected override void OnStart() => UpdateLevelText();
}
