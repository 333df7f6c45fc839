/*
 * Switches a part of a skin between an active and an inactive mode, starting inactive and then
 * following the modifier passed to SetData.
 */
using Zarvane.Quarra.Puzzle.Modifiers;
using Zarvane.Quarra.Puzzle.Palettes;
using Zarvane.Quarra.Puzzle.Rules;
using Zarvane.Quarra.Puzzle.Settings;

namespace Zarvane.Quarra.Puzzle.Views.Modifiers;

public abstract class ContainerModifierView<T> : AContainerModifierView where T : ContainerModifier
{
    public override Type Type => typeof(T);

    protected T? Modifier { get; private set; }

    public override void Initialize(ContainerData containerData, GameQuarraSettings settings, ColorPalette palette)
    {
        base.Initialize(containerData, settings, palette);
        SetModeInactive();
    }

    public override void SetData(ContainerModifier? modifier)
    {
        if (modifier is T { IsActive: true })
            SetModeActive();
        else
            SetModeInactive();
        // Set after the mode switch, so SetModeActive and SetModeInactive still see the previous
        // modifier. An inactive T is kept too; null or another kind clears it.
        Modifier = modifier as T;
    }

    protected abstract void SetModeActive();

    protected abstract void SetModeInactive();
}
