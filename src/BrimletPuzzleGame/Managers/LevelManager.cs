using BrimletPuzzleGame.Core;
using BrimletPuzzleGame.Events;
using BrimletPuzzleGame.Levels;
using BrimletPuzzleGame.Storage;

namespace BrimletPuzzleGame.Managers;

/// <summary>Decides which level is on the screen: the saved one, a fresh one, or none.</summary>
public sealed class LevelManager : EventListener
{
    private SceneObject? _currentLevel;

    /// <summary>Resumes the saved level if it is the current one. If not, a fresh copy is saved, which leads back here.</summary>
    public void CreateLevel()
    {
        DestroyLevel();
        if (JsonManager.ReadCurrentLevel() is { } saved && saved.LevelIndex == GameManager.LevelIndex)
        {
            EventManager.CreatePrototype.Raise(saved);
            return;
        }

        // A level that is replaced before it is won gives back the extra bottles that were added to it.
        var added = GameManager.TempEmptyTubes;
        GameManager.TempEmptyTubes = 0;
        GameManager.EmptyTubes += added;
        EventManager.CreateLevel.Raise();
    }

    public void LoadNextLevel() => CreateLevel();

    public static void CreateNewLevelForJson() => EventManager.CreateLevel.Raise();

    /// <summary>Extra bottles stay, empty.</summary>
    public void RestartLevel()
    {
        var bottleCount = JsonManager.ReadCurrentLevel()?._allBottles.Count;
        DestroyLevel();
        if (JsonManager.ReadAuthoredLevel() is not { } level)
            return;

        while (level._allBottles.Count < bottleCount)
            level._allBottles.Add(Bottle.Of());
        JsonManager.WriteCurrentLevel(level);
        EventManager.CreatePrototype.Raise(level);
    }

    public void GetLevelParent(SceneObject root) => _currentLevel = root;

    public static void IncreaseLevelIndexOnLevelCompleted() => GameManager.LevelIndex++;

    public void BackToHomeScreen() => DestroyLevel();

    protected override void Subscribe()
    {
        On(EventManager.CreatePrototypeOrLevel, CreateLevel);
        On(EventManager.LoadNextLevel, LoadNextLevel);
        On(EventManager.CreateNewLevelForJson, CreateNewLevelForJson);
        On(EventManager.RestartLevel, RestartLevel);
        On(EventManager.GetLevelParent, GetLevelParent);
        On(EventManager.IncreaseLevelIndex, IncreaseLevelIndexOnLevelCompleted);
        On(EventManager.BackToHomeScreen, BackToHomeScreen);
    }

    protected override void OnStart()
    {
        if (GameManager.IsLevelScreen)
            CreateLevel();
    }

    /// <summary>Every teardown comes through here, so that no pour, stream or selection outlives its board.</summary>
    private void DestroyLevel()
    {
        _currentLevel?.Discard();
        _currentLevel = null;
        EventManager.LevelDestroyed.Raise();
    }
}
