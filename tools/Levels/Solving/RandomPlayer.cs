namespace Quarra.Levels.Solving;

/// <summary>Measures how forgiving a level is: it pours at random, only never back into a position it has been in.</summary>
public static class RandomPlayer
{
    /// <summary>The share of games won, from 0 to 1.</summary>
    public static double MeasureWinRate(IPuzzle puzzle, int nGame, Random random) =>
        Enumerable.Range(0, nGame).Count(_ => Wins(puzzle, random)) / (double)nGame;

    private static bool Wins(IPuzzle puzzle, Random random)
    {
        HashSet<ulong> seen = [puzzle.Start.Key];
        for (var position = puzzle.Start; position is not null; position = PlayAnyMove(puzzle, position, seen, random))
        {
            if (puzzle.IsWon(position))
                return true;
        }

        return false;
    }

    private static Position? PlayAnyMove(IPuzzle puzzle, Position position, HashSet<ulong> seen, Random random)
    {
        var moves = puzzle.GetMoves(position);
        while (moves.Count > 0)
        {
            var pick = random.Next(moves.Count);
            var next = puzzle.Play(position, moves[pick]);
            if (seen.Add(next.Key))
                return next;
            moves.RemoveAt(pick);
        }

        return null;
    }
}
