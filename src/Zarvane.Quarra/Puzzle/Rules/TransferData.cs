namespace Zarvane.Quarra.Puzzle.Rules;

/// <summary>One completed move between two container indices. The all-zero value stands for a refused move.</summary>
public record struct TransferData(int FromID, int ToID, int Color, int NTransfer)
{
    /// <summary>The raw id of the source's top unit before the move.</summary>
    public int Color { get; } = Color;

    /// <summary>How many units moved.</summary>
    public int NTransfer { get; } = NTransfer;

    public readonly TransferData Reverse() => this with { FromID = ToID, ToID = FromID };

    public override readonly string ToString() => $"{FromID}-{ToID}-{Color}-{NTransfer}";
}
