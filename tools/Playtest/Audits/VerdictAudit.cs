using Quarra.Levels.Solving;
using Zarvane.Common.Injection;
using Zarvane.Quarra.Puzzle;
using Zarvane.Quarra.Puzzle.Rules;

namespace Quarra.Playtest.Audits;

/// <summary>
/// Holds the game to its verdicts: a board announced as a dead end must have no way left to a win, and a board that
/// meets its goal must be announced as won, and once. Ask it often; it follows the game across restarts.
/// </summary>
public sealed class VerdictAudit
{
    /// <summary>Seconds for which a still board may meet its goal before the win has to be announced.</summary>
    private const float Patience = GameLevelService.ResultDelay + 1f;

    private readonly List<string> _faults = [];
    private GameLevelModel? _model;
    private (ulong Board, float Since)? _unannouncedWin;
    private bool _isWon;

    /// <summary>Starts watching the game that runs now.</summary>
    public VerdictAudit() => Follow();

    /// <summary>Throws the first fault found since the last call.</summary>
    /// <param name="game">Given, it is run for a while when a win is due, to see it announced.</param>
    public void Prove(Driver? game = null)
    {
        Follow();
        LookForUnannouncedWin();
        if (game is not null && _unannouncedWin is not null)
        {
            game.RunFor(Patience);
            LookForUnannouncedWin();
        }

        if (_faults.Count == 0)
            return;

        var fault = _faults[0];
        _faults.Clear();
        throw new InvalidOperationException(fault);
    }

    /// <summary>The goal of the rules: each colour fills as many containers of the first one's capacity as it can.</summary>
    public static bool MeetsGoal(LevelData level)
    {
        var capacity = level.containers[0].maxCapacity;
        var goal = level.GetAllColors().Values.Sum(nUnit => nUnit / capacity);
        var nComplete = level.containers.Count(container => container.GetState() == ContainerState.Finished
            || (container.GetState() == ContainerState.FullWithSameColor && container.maxCapacity == capacity));
        return goal > 0 && nComplete >= goal;
    }

    /// <summary>Legal moves from the board as it stands to a win, whatever the game says of the boards on the way.</summary>
    public static IReadOnlyList<Move>? FindWin(LevelData level) => Solver.Solve(new QuarraPuzzle(level, heedsDeadEnds: false));

    private void Follow()
    {
        var model = Injector.Get<GameLevelModel>();
        if (model == _model)
            return;

        _model?.GameStateChanged -= OnStateChanged;
        _model?.LevelDataChanged -= OnBoardSet;
        _model = model;
        _model.GameStateChanged += OnStateChanged;
        _model.LevelDataChanged += OnBoardSet;
        (_unannouncedWin, _isWon) = (null, false);
    }

    private void OnBoardSet() => _isWon = false;

    private void NoteWin()
    {
        if (_isWon)
            _faults.Add($"A board was won twice:\n{_model!.LevelData}");
        _isWon = true;
    }

    private void OnStateChanged()
    {
        if (_model?.GameLevelState == GameLevelState.Win)
            NoteWin();
        if (_model is not { GameLevelState: GameLevelState.Locked, LevelData: { } level })
            return;

        // The board is the one that was judged: a changed board withdraws its verdict.
        if (FindWin(level) is { } way)
            _faults.Add($"A dead end was announced on a board that wins with {string.Join(' ', way.Select(Show))}:\n{level}");
    }

    private void LookForUnannouncedWin()
    {
        var isDue = _model is { LevelView.IsAlive: true, GameLevelState: GameLevelState.Playing, IsAnimating: false }
            && !_model.IsUsingPerk && MeetsGoal(_model.LevelData);
        if (!isDue)
        {
            _unannouncedWin = null;
            return;
        }

        var board = new QuarraPuzzle(_model!.LevelData).Start.Key;
        if (_unannouncedWin?.Board != board)
            _unannouncedWin = (board, Clock.Time);
        else if (Clock.Time - _unannouncedWin.Value.Since >= Patience)
            _faults.Add($"A board that meets its goal stays in play:\n{_model.LevelData}");
    }

    private static string Show(Move move) => $"{move.From}>{move.To}";
}
