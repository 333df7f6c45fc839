/*
 * Shows the stock of undos on its button, which is usable only while the stock is above zero.
 * Setting GameManager.RemainingUndo raises the event heard here, so code that changes the stock
 * need not call this class.
 */
using BrimletPuzzleGame.Core;
using BrimletPuzzleGame.Events;

namespace BrimletPuzzleGame.Controls;

public sealed class RemainingUndoTextController : EventListener
{
    public required StockButton undoButton;

    public void UpdateRemainingUndo()
    {
        undoButton.ShowCount(GameManager.RemainingUndo);
        CheckUndoCount();
    }

    public void CheckUndoCount()
    {
        if (GameManager.RemainingUndo > 0)
            MakeUndoButtonIntractable();
        else
            MakeUndoButtonNotIntractable();
    }

    public void MakeUndoButtonIntractable() => undoButton.SetUsable(true);

    public void MakeUndoButtonNotIntractable() => undoButton.SetUsable(false);

    protected override void Subscribe()
    {
        On(EventManager.UpdateRemainingUndo, UpdateRemainingUndo);
        // The event tells only of later changes, so the stored count is shown at once.
        UpdateRemainingUndo();
    }
}
