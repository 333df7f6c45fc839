using BrimletPuzzleGame.Core;
using BrimletPuzzleGame.Events;
using BrimletPuzzleGame.Storage;

namespace BrimletPuzzleGame.UndoLastMove;

/// <summary>The history of the saved level: about as many pours as there are undos to take them back.</summary>
public sealed class UndoLastMoveManager : EventListener
{
    private List<Move> _moves = [];

    public void AddMoveToList(Move move)
    {
        if (GameManager.RemainingUndo > 0 && _moves.Count >= GameManager.RemainingUndo)
            _moves.RemoveAt(0);
        _moves.Add(move);
        MoveToJson();
    }

    public void UndoLastMove()
    {
        if (_moves is not [.., var last] || GameManager.RemainingUndo <= 0)
            return;

        // A history that does not fit is another board's, all the way down.
        if (!last.UndoNewMove())
        {
            ResetUndoActions();
            return;
        }

        _moves.Remove(last);
        MoveToJson();
        GameManager.RemainingUndo--;
    }

    public void ResetUndoActions()
    {
        _moves.Clear();
        MoveToJson();
    }

    public void MoveToJson() => JsonManager.TrySaveUndoMovesToJson(_moves);

    protected override void Subscribe()
    {
        On(EventManager.AddMoveToList, AddMoveToList);
        On(EventManager.UndoLastMove, UndoLastMove);
        On(EventManager.RestartLevel, ResetUndoActions);
        On(EventManager.LoadNextLevel, ResetUndoActions);
        On(EventManager.ResetUndoActions, ResetUndoActions);
    }

    protected override void OnStart()
    {
        EventManager.UpdateRemainingUndo.Raise();
        JsonManager.TryGetUndoMovesFromJson(out _moves);
    }
}
