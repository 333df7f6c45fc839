/*
 * Spawns the root that holds a level's bottles, and a marker placed and scaled like the first of
 * them. The root has to come first: LevelMakerCreateBottle reads LastCreatedParent to fill it, and
 * then passes its first child back for the marker. LevelDestroyed discards only the marker here,
 * so LastCreatedParent keeps its value until the next root is made.
 */
using BrimletPuzzleGame.Core;
using BrimletPuzzleGame.Events;

namespace BrimletPuzzleGame.LevelScripts;

/// <summary>Makes a level's root, and the marker on which pours try out their pose.</summary>
public sealed class LevelBottlesAligner : EventListener
{
    public const string MarkerName = "BottlePreRotationPosition";

    public SceneObject? LastCreatedParent { get; private set; }

    public SceneObject? BottlePreRotationPosition { get; private set; }

    public void CreateLevelParentAndLineObjects(int numberOfColorInLevel) =>
        LastCreatedParent = Stage.Spawn(
            new SceneObject("LevelParent").With(new LevelParent { NumberOfColor = numberOfColorInLevel }));

    /// <param name="firstBottle">Its second and third child are its left and right lip.</param>
    public void CreateAssumeNextPosition(SceneObject firstBottle)
    {
        // Discarded first, so that at most one marker stands however often this is called.
        DestroyMarker();
        BottlePreRotationPosition = Stage.Spawn(Copy(firstBottle, MarkerName).Add(
            Copy(firstBottle.Children[1], "LeftRotationPoint").Hidden(),
            Copy(firstBottle.Children[2], "RightRotationPoint").Hidden()));
    }

    protected override void Subscribe() => On(EventManager.LevelDestroyed, DestroyMarker);

    /// <summary>
    /// Takes over only place and scale, not rotation, components or children.
    /// </summary>
    private static SceneObject Copy(SceneObject original, string name) =>
        new(name, new Transform { LocalPosition = original.Transform.LocalPosition, LocalScale = original.Transform.LocalScale });

    private void DestroyMarker()
    {
        BottlePreRotationPosition?.Discard();
        BottlePreRotationPosition = null;
    }
}
