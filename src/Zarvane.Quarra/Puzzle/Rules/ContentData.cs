using Zarvane.Quarra.Puzzle.Modifiers;

namespace Zarvane.Quarra.Puzzle.Rules;

/// <summary>One unit of liquid. Copies share the modifier object; <see cref="Clone"/> does not.</summary>
public struct ContentData(int id, ContentModifier? modifier = null)
{
    /// <summary>The raw id: the unit's true colour, as an index into the palette.</summary>
    public int id = id;

    public ContentModifier? modifier = modifier;

    /// <summary>The colour that the player is shown: negative while the unit is hidden.</summary>
    public readonly int GetVisibleColor() => modifier?.ModifyColor(id) ?? id;

    /// <summary>Recolours the unit, which ends its modifier.</summary>
    public void SetId(int id)
    {
        this.id = id;
        if (modifier is null)
            return;

        modifier.Resolve();
        Log.Info("resolve");
    }

    public readonly ContentData Clone() => new(id, modifier?.Clone());

    public override readonly string ToString() => modifier is null ? $"id: {id}" : $"id: {id}, modifier: {modifier}";
}
