/*
 * Answers the two events that lead to a level: CreateLevel has JsonManager make a listed level the
 * current one, and CreatePrototype queues the building of a given record. Nothing is built during
 * that call, since the steps wait in the Dispatcher until LevelMakerMainThreadActions updates.
 */
using BrimletPuzzleGame.Core;
using BrimletPuzzleGame.Events;
using BrimletPuzzleGame.Levels;
using BrimletPuzzleGame.Storage;

namespace BrimletPuzzleGame.LevelScripts;

/// <summary>Starts levels from the level list, and builds them from their records.</summary>
public sealed class LevelMaker : EventListener
{
    /// <summary>Only levels below this index can be started.</summary>
    public required int NumberOfLevelsToGenerate;

    public void CreateNewLevel_GUIButton()
    {
        if (GameManager.LevelIndex < NumberOfLevelsToGenerate)
            JsonManager.FromAllLevelsToCurrentLevel();
    }

    public void CreateLevelFromPrototype(AllBottles prototypeLevel)
    {
        var steps = Object.Get<LevelMakerMainThreadActions>();
        // The order matters: the bottles need the root, and the last step hands it to
        // LevelManager, which discards it on teardown.
        steps.MainThread_CreateLevelParentAndLineObjects(prototypeLevel.NumberOfColorInLevel);
        steps.MainThread_CreateBottlesAndAssignPositions(prototypeLevel);
        steps.MainThread_GetLevelParent();
    }

    protected override void Subscribe()
    {
        On(EventManager.CreateLevel, CreateNewLevel_GUIButton);
        On(EventManager.CreatePrototype, CreateLevelFromPrototype);
    }
}
