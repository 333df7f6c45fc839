/*
 * Shows or hides one renderer by switching its whole object on and off, and leaves the fitting to
 * the container's capacity to each subclass through Resize.
 */
using Zarvane.Engine.Rendering;
using Zarvane.Quarra.Puzzle.Modifiers;
using Zarvane.Quarra.Puzzle.Palettes;
using Zarvane.Quarra.Puzzle.Rules;
using Zarvane.Quarra.Puzzle.Settings;

namespace Zarvane.Quarra.Puzzle.Views.Modifiers;

/// <summary>A modifier view that is one renderer, as high as the container.</summary>
public abstract class LiquidModifierView<T, R> : ContainerModifierView<T> where T : ContainerModifier where R : Renderer
{
    public required R feedback;

    public override void Initialize(ContainerData containerData, GameQuarraSettings settings, ColorPalette palette)
    {
        // Goes first, because the Resize overrides read the container's data.
        base.Initialize(containerData, settings, palette);
        Resize();
    }

    protected override void SetModeActive() => feedback.Object.SetActive(true);

    protected override void SetModeInactive() => feedback.Object.SetActive(false);

    protected abstract void Resize();
}
