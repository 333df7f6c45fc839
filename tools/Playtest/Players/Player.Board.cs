using Quarra.Levels.Solving;
using Zarvane.Common.Injection;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Puzzle;
using Zarvane.Quarra.Puzzle.Rules;

namespace Quarra.Playtest.Players;

public sealed partial class Player
{
    public GameLevelModel Board => Injector.Get<GameLevelModel>();

    public bool IsInLevel => Board.LevelView is { IsAlive: true };

    /// <summary>Taps the play button at home.</summary>
    public Player StartLevel()
    {
        Tap("Play");
        return WaitForBoard();
    }

    /// <summary>Waits until the level is uncovered and all its containers have appeared.</summary>
    public Player WaitForBoard()
    {
        const float LongestEntrance = 1.5f;
        RunUntil(() => IsInLevel && !IsChangingScene);
        RunFor(LongestEntrance);
        return this;
    }

    public Vector2 PointOfContainer(int index) => PointOf(Board.LevelView!.Views[index].Object);

    public void TapContainer(int index) => TapAt(PointOfContainer(index));

    /// <summary>Taps two containers and waits for the pour to end.</summary>
    public Player Pour(int from, int to)
    {
        var moves = Board.GameMoves;
        TapContainer(from);
        TapContainer(to);
        if (Board.GameMoves == moves)
            throw new InvalidOperationException($"Container {from} did not pour into {to} on level {Level}:\n{Board.LevelData}");
        return WaitUntilStill();
    }

    public Player WaitUntilStill()
    {
        RunUntil(() => !Board.IsAnimating && !Board.IsUsingPerk);
        return this;
    }

    /// <summary>Uses a perk free of charge, if its button would let it.</summary>
    public Player UsePerk(Currency perk)
    {
        var service = Injector.Get<GameLevelService>();
        if (!Board.IsAnimating && !Board.IsUsingPerk && service.CanUsePerk(perk))
            service.UsePerk(perk);
        return this;
    }

    /// <summary>The moves from the board as it stands to a win.</summary>
    public IReadOnlyList<Move> FindSolution() =>
        Solver.Solve(Board.LevelData) ?? throw new InvalidOperationException($"Level {Level} cannot be won from here.");

    /// <summary>Plays on until the win is announced.</summary>
    public Player Solve() => Play(FindSolution(), GameLevelState.Win);

    /// <summary>Plays on until no move is left.</summary>
    public Player PlayIntoDeadEnd()
    {
        const int Attempts = 500;
        const int LongestAttempt = 200;
        var puzzle = new QuarraPuzzle(Board.LevelData);
        var random = new Random(Level);

        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            var (position, line) = (puzzle.Start, new List<Move>());
            while (line.Count < LongestAttempt && !puzzle.IsWon(position))
            {
                var moves = puzzle.GetMoves(position);
                if (moves.Count == 0)
                    return Play(line, GameLevelState.Locked);

                line.Add(moves[random.Next(moves.Count)]);
                position = puzzle.Play(position, line[^1]);
            }
        }

        throw new InvalidOperationException($"Random play found no dead end in level {Level}.");
    }

    private Player Play(IEnumerable<Move> moves, GameLevelState outcome)
    {
        foreach (var (from, to) in moves)
            Pour(from, to);
        RunUntil(() => Board.GameLevelState == outcome);
        return this;
    }
}
