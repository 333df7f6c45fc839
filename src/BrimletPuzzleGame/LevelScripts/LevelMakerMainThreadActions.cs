using BrimletPuzzleGame.Events;
using BrimletPuzzleGame.Levels;

namespace BrimletPuzzleGame.LevelScripts;

/// <summary>Queues the steps of building a level, and runs them once a frame.</summary>
public sealed class LevelMakerMainThreadActions : EventListener
{
    private LevelBottlesAligner Aligner => Object.Get<LevelBottlesAligner>();

    public void MainThread_CreateLevelParentAndLineObjects(int numberOfColorInLevel) =>
        Dispatcher.Instance.Invoke(() => Aligner.CreateLevelParentAndLineObjects(numberOfColorInLevel));

    public void MainThread_CreateBottlesAndAssignPositions(AllBottles allBottles) =>
        Dispatcher.Instance.Invoke(() =>
            Object.Get<LevelMakerCreateBottle>().CreateBottlesAndAssignPositions(allBottles, Aligner));

    public void MainThread_GetLevelParent() =>
        Dispatcher.Instance.Invoke(() => EventManager.GetLevelParent.Raise(Aligner.LastCreatedParent!));

    // A level that is given up before it was built must not appear after all.
    protected override void Subscribe() => On(EventManager.LevelDestroyed, Dispatcher.Instance.Clear);

    protected override void OnUpdate() => Dispatcher.Instance.InvokePending();
}
