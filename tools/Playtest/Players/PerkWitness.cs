using Zarvane.Common.Injection;
using Zarvane.Quarra.Meta.Lives;
using Zarvane.Quarra.Puzzle;
using Zarvane.Quarra.Puzzle.Rules;

namespace Quarra.Playtest.Players;

/// <summary>
/// Logs an error when something is spent for nothing: a merge of a colour that only finished containers hold, which gains
/// the board nothing, or a life taken while lives are unlimited. Whatever watches the log reports it.
/// </summary>
public sealed class PerkWitness : Behaviour
{
    // The colours that some container still in play holds, as the board stood before the latest change.
    private HashSet<int> _inPlay = [];
    private (int Lives, bool IsUnlimited) _lives;

    private static GameLevelModel Board => Injector.Get<GameLevelModel>();

    private static LifeModel Lives => Injector.Get<LifeModel>();

    /// <summary>Starts watching the running game.</summary>
    public static void Open() => Stage.Keep(new SceneObject("PerkWitness").With(new PerkWitness()));

    protected override void OnCreate()
    {
        Board.LevelDataChanged += NoteBoard;
        Board.Transfer += NoteBoard;
        Board.ColorMerged += OnMerged;
        _lives = (Lives.NLife, Lives.IsUnlimitedLives());
        NoteBoard();
    }

    protected override void OnDestroy()
    {
        Board.LevelDataChanged -= NoteBoard;
        Board.Transfer -= NoteBoard;
        Board.ColorMerged -= OnMerged;
    }

    private void NoteBoard(TransferData transfer, TransferType type) => NoteBoard();

    private void NoteBoard() => _inPlay = Board.LevelData.IsEmpty
        ? []
        : [.. Board.LevelData.containers.Where(container => !container.CheckIsfEligibleForWin()).SelectMany(c => c.content).Select(unit => unit.id)];

    private void OnMerged(MergeColorData merge)
    {
        if (!_inPlay.Contains(merge.id0) || !_inPlay.Contains(merge.id1))
            Log.Error($"A merge took colours {merge.id0} and {merge.id1}, of which only finished containers held one.");
    }

    // Lives are spent without an event, so they are compared from one frame to the next.
    protected override void OnUpdate()
    {
        (int Lives, bool IsUnlimited) lives = (Lives.NLife, Lives.IsUnlimitedLives());
        if (lives.IsUnlimited && _lives.IsUnlimited && lives.Lives < _lives.Lives)
            Log.Error($"A life was taken while lives are unlimited: {_lives.Lives} became {lives.Lives}.");
        _lives = lives;
    }
}
