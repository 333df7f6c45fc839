using Zarvane.Quarra.Puzzle.Rules;

namespace Quarra.Levels.Solving;

/// <summary>Answers every question with the game's own <see cref="LevelProcessor"/>, working on a scratch level.</summary>
public sealed class QuarraPuzzle : IPuzzle
{
    private readonly LevelProcessor _processor = new();
    private readonly ContainerData[] _scratch;

    // What each scratch container holds now. Neighbouring positions share most tubes, so few need refilling.
    private readonly Tube?[] _loaded;
    private readonly bool _heedsDeadEnds;
    private GameLevelState? _state;

    /// <param name="level">In any state of play. It is left untouched.</param>
    /// <param name="heedsDeadEnds">
    /// Whether a board that the game judges locked ends the play, as it does for a player. Without it, every legal move is
    /// offered until a win, which shows whether such a verdict was right.
    /// </param>
    public QuarraPuzzle(LevelData level, bool heedsDeadEnds = true)
    {
        _heedsDeadEnds = heedsDeadEnds;
        Start = new Position(Array.ConvertAll(level.containers, Tube.Of));
        _scratch = Array.ConvertAll(level.containers, _ => new ContainerData());
        _loaded = new Tube?[_scratch.Length];
        Load(Start);
        _processor.SetLevel(new LevelData(_scratch));
    }

    public Position Start { get; }

    public bool IsWon(Position position) => Judge(position) == GameLevelState.Win;

    public List<Move> GetMoves(Position position)
    {
        List<Move> moves = [];
        var state = Judge(position);
        if (state == GameLevelState.Win || (_heedsDeadEnds && state == GameLevelState.Locked))
            return moves;

        for (var to = 0; to < _scratch.Length; to++)
        {
            if (!_scratch[to].CanBeTransferredInto)
                continue;

            for (var from = 0; from < _scratch.Length; from++)
            {
                if (_processor.CanTransferInto(from, to) == TransferState.Success)
                    moves.Add(new Move(from, to));
            }
        }

        return moves;
    }

    public Position Play(Position position, Move move)
    {
        Load(position);
        _processor.TryTransfer(move.From, move.To, resolveModifiers: true, out _);
        _state = null;

        var tubes = position.Tubes.ToArray();
        for (var i = 0; i < tubes.Length; i++)
        {
            if (i == move.From || i == move.To || tubes[i].CanResolve)
                _loaded[i] = tubes[i] = Tube.Of(_scratch[i]);
        }

        return new Position(tubes);
    }

    private GameLevelState Judge(Position position)
    {
        Load(position);
        return _state ??= _processor.CheckGameResult();
    }

    private void Load(Position position)
    {
        var tubes = position.Tubes;
        for (var i = 0; i < tubes.Length; i++)
        {
            if (_loaded[i] == tubes[i])
                continue;

            tubes[i].CopyTo(_scratch[i], i);
            _loaded[i] = tubes[i];
            _state = null;
        }
    }
}
