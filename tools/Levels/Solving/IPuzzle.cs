namespace Quarra.Levels.Solving;

/// <summary>A board under the rules of one of the two games.</summary>
public interface IPuzzle
{
    Position Start { get; }

    bool IsWon(Position position);

    /// <summary>The moves that the game allows: none once it has declared the board locked.</summary>
    List<Move> GetMoves(Position position);

    Position Play(Position position, Move move);
}
