using BrimletPuzzleGame.Core;
using BrimletPuzzleGame.Events;
using Zarvane.Engine.Rendering.Sprites;

namespace BrimletPuzzleGame.LevelScripts;

/// <summary>Puts a shelf under each row of bottles, with a socket for each.</summary>
public sealed class ShelfRack : EventListener
{
    /// <summary>A sliced sprite, placed as for a bottle at the origin.</summary>
    public required Func<SpriteRenderer> shelf;

    /// <summary>Placed likewise.</summary>
    public required Func<SpriteRenderer> socket;

    /// <summary>How far a shelf reaches past the middles of its outer bottles.</summary>
    public required float overhang;

    public void Show(IReadOnlyList<Vector2> bottlePositions)
    {
        Object.DiscardChildren();
        foreach (var row in bottlePositions.GroupBy(position => position.Y, position => position.X))
        {
            var board = Object.Spawn(shelf());
            board.Transform.Position += new Vector3(row.Average(), row.Key, 0);
            board.Size = board.Size with { X = row.Max() - row.Min() + overhang * 2 };
        }

        foreach (var position in bottlePositions)
            Object.Spawn(socket()).Transform.Position += position.WithZ();
    }

    protected override void Subscribe() => On(EventManager.LevelDestroyed, () => Object.DiscardChildren());
}
