using Zarvane.Quarra.Puzzle.Modifiers;
using Zarvane.Quarra.Puzzle.Palettes;
using Zarvane.Quarra.Puzzle.Rules;
using Zarvane.Quarra.Puzzle.Settings;

namespace Zarvane.Quarra.Puzzle.Views.Modifiers;

/// <summary>A part of a skin that shows while one kind of container modifier is active.</summary>
public abstract class AContainerModifierView : Behaviour
{
    protected GameQuarraSettings gamesSettings = null!;
    protected ContainerData data = null!;
    protected ColorPalette colorPalette = null!;

    /// <summary>The kind of modifier that it stands for.</summary>
    public abstract Type Type { get; }

    public virtual void Initialize(ContainerData containerData, GameQuarraSettings settings, ColorPalette palette) =>
        (data, gamesSettings, colorPalette) = (containerData, settings, palette);

    public abstract void SetData(ContainerModifier? modifier);
}
