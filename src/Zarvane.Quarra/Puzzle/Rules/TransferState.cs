namespace Zarvane.Quarra.Puzzle.Rules;

/// <summary>The answer of the transfer rule: success, or why a pour is refused.</summary>
public enum TransferState
{
    Unset = -1,
    SameContainer = 0,
    FromEmpty = 1,
    FromFinished = 2,
    ToFull = 3,
    WrongColor = 4,
    Success = 5,
    LockedByModifier = 6,
}
