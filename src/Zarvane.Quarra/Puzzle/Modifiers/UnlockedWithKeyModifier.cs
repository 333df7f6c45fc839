using Zarvane.Quarra.Puzzle.Rules;

namespace Zarvane.Quarra.Puzzle.Modifiers;

/// <summary>A lock for which the game has no key: its container stays shut for the whole level.</summary>
public sealed class UnlockedWithKeyModifier : ContainerModifier
{
    public override ContainerModifierType Type => ContainerModifierType.UnlockedWithKey;

    public override bool CanInteractInternal() => false;

    public override void TryResolve(LevelData levelData)
    {
    }

    public override ContainerModifier Clone() => new UnlockedWithKeyModifier();
}
