namespace Zarvane.Quarra.Puzzle.Rules;

/// <summary>How a move is shown. An animation serves a move when its type holds every bit of the move's.</summary>
[Flags]
public enum TransferType
{
    None = 0,
    Normal = 1,
    Fast = 2,
    Undo = 4,
    Any = Normal | Fast | Undo,
}
