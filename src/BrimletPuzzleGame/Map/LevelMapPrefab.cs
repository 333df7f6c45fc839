/*
 * MapPanel spawns the tile and calls SetData, which fixes its level and look; a tap then starts
 * that level unless it is locked. Levels count from 0, so the number of completed levels is also
 * the index of the next one to play.
 */
using BrimletPuzzleGame.Core;
using BrimletPuzzleGame.Screens;
using Zarvane.Engine.Rendering.Sprites;
using Zarvane.Engine.Text;
using Zarvane.Engine.Ui;

namespace BrimletPuzzleGame.Map;

/// <summary>A level's tile on the map. The image on its object shows whether it is completed, next or locked.</summary>
public sealed class LevelMapPrefab : Behaviour
{
    public required Label LevelNo;
    public required Sprite _lockLevelUIPrefab;
    public required Sprite _unlockLevelUIPrefab;
    public required Sprite _activeLevelUIPrefab;

    private int _level;

    private static int NextLevel => GameManager.CompletedLevels;

    public void SetData(int level)
    {
        _level = level;
        Object.Name = $"Level{level + 1}";
        LevelNo.Text = $"{level + 1}";
        LevelNo.Object.SetActive(level <= NextLevel);
        // With 3 levels completed, tiles 0 to 2 look unlocked, 3 active, and 4 onwards locked with
        // their number hidden.
        Object.Get<Image>().Sprite =
            level > NextLevel ? _lockLevelUIPrefab : level == NextLevel ? _activeLevelUIPrefab : _unlockLevelUIPrefab;
    }

    public void OnClickLevel()
    {
        if (_level > NextLevel)
        {
            AudioManager.PlayTouch();
            return;
        }

        GameManager.LevelIndex = _level;
        HomePanel.LevelButtonClick();
    }
}
