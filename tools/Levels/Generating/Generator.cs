using Quarra.Levels.Solving;
using Zarvane.Quarra.Puzzle.Rules;

namespace Quarra.Levels.Generating;

/// <summary>A level that can be won, with what was measured about it.</summary>
public sealed record RatedLevel(LevelData Level, int SolutionLength, double WinRate);

/// <summary>Deals boards until one is as hard as its recipe asks. It never gives the same puzzle twice.</summary>
/// <param name="seed">The same seed gives the same levels.</param>
/// <param name="toPuzzle">Puts a board under the rules of the game it is for.</param>
/// <param name="nGame">How many random games judge a board.</param>
public sealed class Generator(int seed, Func<LevelData, IPuzzle> toPuzzle, int nGame)
{
    /// <summary>The seed of the levels that ship with the games.</summary>
    public const int ShippedSeed = 1;

    private const int MaxDeals = 80;
    private const int GiveUpDeals = 5000;
    private const int ScreeningGames = 20;
    private const double CloseEnough = 0.04;
    private const double WorthMeasuring = 0.2;

    private readonly HashSet<ulong> _fingerprints = [];

    /// <summary>Rates a hand-made level, and keeps later levels from repeating it.</summary>
    public RatedLevel Adopt(int index, LevelData level)
    {
        var puzzle = toPuzzle(level);
        var solution = Solver.Solve(puzzle) ?? throw new InvalidOperationException($"Level {index} cannot be won.");
        _fingerprints.Add(Fingerprint.Of(puzzle.Start));

        // Measured afresh: of many boards, the chosen one tends to be one whose sample was lucky.
        return new RatedLevel(level, solution.Count, RandomPlayer.MeasureWinRate(puzzle, nGame, new Random(index)));
    }

    public RatedLevel Generate(int index, Recipe recipe)
    {
        // A stream for each level, so that changing one recipe leaves the other levels as they are.
        var random = new Random((int)Tube.Mix((ulong)seed << 32, index));
        var dealer = new Dealer(random);
        LevelData? best = null;
        var bestMiss = double.PositiveInfinity;

        for (var deal = 0; bestMiss > CloseEnough && deal < (best is null ? GiveUpDeals : MaxDeals); deal++)
        {
            var level = dealer.Deal(recipe);
            var puzzle = toPuzzle(level);
            if (_fingerprints.Contains(Fingerprint.Of(puzzle.Start)))
                continue;

            var screened = RandomPlayer.MeasureWinRate(puzzle, ScreeningGames, random);
            if (best is not null && Miss(screened, recipe) > bestMiss + WorthMeasuring)
                continue;

            // One random win proves that the board can be won, and that the way to win is not a needle in a haystack.
            var winRate = RandomPlayer.MeasureWinRate(puzzle, nGame, random);
            if (winRate > 0 && Miss(winRate, recipe) < bestMiss)
                (best, bestMiss) = (level, Miss(winRate, recipe));
        }

        return Adopt(index, best ?? throw new InvalidOperationException($"No board fits level {index}: {recipe}"));
    }

    /// <summary>By square roots, since 2% against 7% is a bigger difference to a player than 80% against 85%.</summary>
    private static double Miss(double winRate, Recipe recipe) => Math.Abs(Math.Sqrt(winRate) - Math.Sqrt(recipe.WinRate));
}
