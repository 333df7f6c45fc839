using BrimletPuzzleGame.Bottles;
using BrimletPuzzleGame.Controls;
using BrimletPuzzleGame.Core;
using BrimletPuzzleGame.Events;
using BrimletPuzzleGame.Levels;
using BrimletPuzzleGame.Storage;
using Zarvane.Engine.Rendering;

namespace BrimletPuzzleGame.LevelScripts;

/// <summary>Makes a level's bottles, stands them in rows about its own position, and zooms the camera to fit.</summary>
public sealed class LevelMakerCreateBottle : EventListener
{
    private const int MostInOneRow = 5;
    private const float RowDrop = 0.04f;

    /// <summary>Between the middles of two neighbours.</summary>
    public required float _minXDistanceBetweenHolders;

    /// <summary>
    /// How far a pouring glass reaches sideways, at most, from the middle of the bottle it pours into, with the room that it
    /// keeps from the screen's edge. Every bottle gets that much room on one side, so that no pour leaves the screen.
    /// </summary>
    public required float _pourReach;

    public required Camera _camera;

    /// <summary>Raised with the bottles' places whenever they change.</summary>
    public event Action<IReadOnlyList<Vector2>>? onLaidOut;

    private static float Aspect => (float)Screen.Width / Screen.Height;

    public static BottleController InitializeBottle() => GameManager.SelectedBottle();

    public void CreateBottlesAndAssignPositions(AllBottles allBottles, LevelBottlesAligner aligner)
    {
        var root = aligner.LastCreatedParent!;
        LayOut(allBottles._allBottles.ConvertAll(record => AddBottle(record, root)));
        if (root.Children is [var first, ..])
            aligner.CreateAssumeNextPosition(first);
        EventManager.TutorialAnimation.Raise();
    }

    public void AddExtraEmptyBottle()
    {
        var bottles = GameManager.Instance.bottleControllers;
        if (bottles.Count == 0 || OneMoreBottleButtonController.Instance?.AddExtraEmptyBottle() != true)
            return;

        bottles.Add(AddBottle(Bottle.Of(), Object.Get<LevelBottlesAligner>().LastCreatedParent!));
        LayOut(bottles);
        JsonManager.UpdateCurrentLevelDatatoJson();
    }

    /// <summary>
    /// One row, or two with the top one first. Half a spacing stays clear beyond the outer bottles of the longer row, and a
    /// glass that pours into the middle bottle of a row has room beside it.
    /// </summary>
    /// <param name="expectWidth">How much of the world must fit across the screen.</param>
    public IReadOnlyList<Vector2> PositionsForHolders(int count, out float expectWidth)
    {
        var spacing = _minXDistanceBetweenHolders;
        int[] rows = count <= MostInOneRow ? [count] : [(count + 1) / 2, count / 2];
        var nearestToMiddle = rows.Any(length => length % 2 == 1) ? 0 : spacing / 2;
        expectWidth = Math.Max(Math.Max(rows.Length == 1 ? 4 : 5, rows[0] + 1) * spacing, 2 * (_pourReach - nearestToMiddle));
        if (rows.Length == 1)
            return [.. Row(count, 0)];

        var rise = expectWidth / Aspect / 6;
        return [.. Row(rows[0], rise), .. Row(rows[1], -rise)];

        IEnumerable<Vector2> Row(int length, float y) => Enumerable.Range(0, length)
            .Select(i => Transform.Position.XY + new Vector2((i - (length - 1) / 2f) * spacing, y - RowDrop));
    }

    protected override void Subscribe() => On(EventManager.AddExtraEmptyBottle, AddExtraEmptyBottle);

    private static BottleController AddBottle(Bottle record, SceneObject root)
    {
        var bottle = InitializeBottle();
        bottle.HelperBottle = record;
        bottle.BottleData.BottleIndex = root.Children.Count;
        bottle.BottleData.BottleColorsIndex = record.BottleColorsIndex;
        bottle.BottleData.NumberOfColorsInBottle = record.NumberOfColorsInBottle;
        return root.Spawn(bottle);
    }

    private void LayOut(List<BottleController> bottles)
    {
        var positions = PositionsForHolders(bottles.Count, out var width);
        _camera.OrthographicSize = width / 2 / Aspect;
        for (var i = 0; i < bottles.Count; i++)
            bottles[i].SetOriginalPositionTo(positions[i].WithZ());
        onLaidOut?.Invoke(positions);
    }
}
