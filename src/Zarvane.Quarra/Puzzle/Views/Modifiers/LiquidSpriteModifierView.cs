/*
 * Sizes a sprite one unit wide and one unit high per place of capacity: a maxCapacity of 4 gives 1
 * by 4.
 */
using Zarvane.Engine.Rendering.Sprites;
using Zarvane.Quarra.Puzzle.Modifiers;

namespace Zarvane.Quarra.Puzzle.Views.Modifiers;

public abstract class LiquidSpriteModifierView<T> : LiquidModifierView<T, SpriteRenderer> where T : ContainerModifier
{
    protected override void Resize() => feedback.Size = new Vector2(1, data.maxCapacity);
}

public sealed class LiquidSpriteUnlockedWithColorModifierView : LiquidSpriteModifierView<UnlockedWithColorModifier>
{
    public required SpriteRenderer colorRenderer;

    public override void SetData(ContainerModifier? modifier)
    {
        // The base takes the new modifier before Modifier is read; without one, the last colour
        // stays.
        base.SetData(modifier);
        if (Modifier is not null)
            colorRenderer.Color = colorPalette.GetColor(Modifier.colorId);
    }
}
