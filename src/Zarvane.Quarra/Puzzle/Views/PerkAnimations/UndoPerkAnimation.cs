namespace Zarvane.Quarra.Puzzle.Views.PerkAnimations;

/// <summary>Plays on the container that gets its units back.</summary>
public sealed class UndoPerkAnimation : AccentPerkAnimation
{
    protected override bool IsAffected => View.Object.FindInParents<ContainerHandler>() is { IsReceiving: true };
}
