/*
 * Plays the bottle game on unchanging positions, leaving it to PourRule to say what may be poured
 * and how much. Start turns the bottles into tubes, GetMoves lists the possible pours, and Play
 * applies one and returns a new position for IsWon to judge.
 */
using BrimletPuzzleGame.Levels;

namespace Quarra.Levels.Solving;

/// <summary>A level of the older bottle game, under its <see cref="PourRule"/>.</summary>
public sealed class ClassicPuzzle(AllBottles level) : IPuzzle
{
    private readonly int _nColor = level.NumberOfColorInLevel;

    public Position Start { get; } = new([.. level._allBottles.Select(bottle => new Tube(Bottle.Capacity, [.. bottle.Liquid]))]);

    public bool IsWon(Position position)
    {
        var nSorted = 0;
        foreach (var tube in position.Tubes)
            nSorted += PourRule.IsSorted(tube.Colors) ? 1 : 0;
        return nSorted == _nColor;
    }

    public List<Move> GetMoves(Position position)
    {
        List<Move> moves = [];
        var tubes = position.Tubes;
        for (var to = 0; to < tubes.Length; to++)
        {
            // A full target can take nothing, so its sources need no checking.
            if (PourRule.IsFull(tubes[to].Colors))
                continue;

            for (var from = 0; from < tubes.Length; from++)
            {
                if (from != to && PourRule.Amount(tubes[from].Colors, tubes[to].Colors) > 0)
                    moves.Add(new Move(from, to));
            }
        }

        return moves;
    }

    public Position Play(Position position, Move move)
    {
        var tubes = position.Tubes.ToArray();
        var source = tubes[move.From].Colors;
        var target = tubes[move.To].Colors;
        var amount = PourRule.Amount(source, target);
        // The top is at the end of the array: pouring 2 units from [0, 1, 1] onto [1] leaves [0]
        // and [1, 1, 1].
        tubes[move.From] = new Tube(Bottle.Capacity, [.. source[..^amount]]);
        tubes[move.To] = new Tube(Bottle.Capacity, [.. target, .. source[^amount..]]);
        return new Position(tubes);
    }
}
