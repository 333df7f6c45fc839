using Zarvane.Quarra.Puzzle.Rules;

namespace Zarvane.Quarra.Puzzle.Modifiers;

/// <summary>Marks a unit until it first leaves its container. It has no effect on the rules.</summary>
public sealed class FirstTryModifier : ContentModifier
{
    public override ContentModifierType Type => ContentModifierType.FirstTry;

    public override void TryResolve(LevelData levelData)
    {
        if (!levelData.containers[startID].content.Exists(unit => unit.modifier == this))
            Resolve();
    }

    public override ContentModifier Clone() => new FirstTryModifier();
}
