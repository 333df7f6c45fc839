namespace Zarvane.Engine.Ui;

/// <summary>Fades its object with everything below it, and can take all of that out of the pointer's reach.</summary>
public sealed class CanvasGroup : UiBehaviour
{
    internal override DrawnKinds DrawnKind => DrawnKinds.CanvasGroup;

    /// <summary>At 0 nothing is drawn, but the pointer is still caught unless <see cref="BlocksPointer"/> is off.</summary>
    public float Alpha { get; set => field = Scalar.Clamp01(value); } = 1;

    /// <summary>When off, the buttons below ignore the pointer but still catch it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When off, the pointer passes through to what lies behind.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>Sets both <see cref="Interactable"/> and <see cref="BlocksPointer"/>.</summary>
    public void TakesPointer(bool takes) => Interactable = BlocksPointer = takes;
}
