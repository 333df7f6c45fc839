using BrimletPuzzleGame.Levels;
using Zarvane.Quarra.Puzzle.Rules;

namespace Quarra.Levels.Solving;

/// <summary>Finds a short way to win without perks, by best-first search. It knows the colours of hidden units.</summary>
public static class Solver
{
    // Above 1 the search is greedy: a solution may be a few moves longer than the shortest, and is found far sooner.
    private const int DisorderWeight = 3;

    /// <inheritdoc cref="Solve(IPuzzle)"/>
    public static IReadOnlyList<Move>? Solve(LevelData level) => Solve(new QuarraPuzzle(level));

    /// <inheritdoc cref="Solve(IPuzzle)"/>
    public static IReadOnlyList<Move>? Solve(AllBottles level) => Solve(new ClassicPuzzle(level));

    /// <summary>The moves from the board as it stands to a win, none of which locks it; null when there are none.</summary>
    public static IReadOnlyList<Move>? Solve(IPuzzle puzzle) => SolveFrom(puzzle, puzzle.Start);

    /// <summary>Whether some moves lead to a board that can no longer be won. Only for tiny levels: it tries them all.</summary>
    public static bool CanBeLost(IPuzzle puzzle)
    {
        HashSet<ulong> seen = [];
        return LeadsToLoss(puzzle.Start);

        bool LeadsToLoss(Position position) => seen.Add(position.Key)
            && (SolveFrom(puzzle, position) is null
                || puzzle.GetMoves(position).Exists(move => LeadsToLoss(puzzle.Play(position, move))));
    }

    private static Move[]? SolveFrom(IPuzzle puzzle, Position start)
    {
        HashSet<ulong> seen = [start.Key];
        var open = new PriorityQueue<Step, int>();
        open.Enqueue(new Step(start, null, default, 0), 0);

        while (open.TryDequeue(out var step, out _))
        {
            if (puzzle.IsWon(step.Position))
                return Retrace(step);

            foreach (var move in puzzle.GetMoves(step.Position))
            {
                var next = new Step(puzzle.Play(step.Position, move), step, move, step.Depth + 1);
                if (seen.Add(next.Position.Key))
                    open.Enqueue(next, next.Depth + (DisorderWeight * next.Position.MeasureDisorder()));
            }
        }

        return null;
    }

    private static Move[] Retrace(Step last)
    {
        var moves = new Move[last.Depth];
        for (var step = last; step.Previous is not null; step = step.Previous)
            moves[step.Depth - 1] = step.Move;
        return moves;
    }

    private sealed record Step(Position Position, Step? Previous, Move Move, int Depth);
}
