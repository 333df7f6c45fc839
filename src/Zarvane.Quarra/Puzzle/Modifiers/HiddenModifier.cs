using Zarvane.Quarra.Puzzle.Rules;

namespace Zarvane.Quarra.Puzzle.Modifiers;

/// <summary>Hides a unit's colour until it is on top of its container.</summary>
public sealed class HiddenModifier : ContentModifier
{
    public const int HiddenColor = -1;

    public override ContentModifierType Type => ContentModifierType.HiddenColor;

    public override int ModifyColor(int id) => IsActive ? HiddenColor : id;

    /// <summary>On reaching the top, reveals the unit and the hidden units of its colour directly below it.</summary>
    public override void TryResolve(LevelData levelData)
    {
        var container = levelData.containers[startID];
        var top = container.Top;
        if (top.modifier != this)
            return;

        for (var i = container.content.Count - 1; i >= 0; i--)
        {
            if (container.content[i] is not { modifier: HiddenModifier hidden } unit || unit.id != top.id)
                break;
            hidden.Resolve();
        }
    }

    public override ContentModifier Clone() => new HiddenModifier();
}
