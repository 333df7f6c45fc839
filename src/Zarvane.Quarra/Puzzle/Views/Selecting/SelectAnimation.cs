/*
 * Starts the sub-animations over on the top object at both selection and deselection; subclasses
 * add the motion itself and step them.
 */
using Zarvane.Quarra.Puzzle.Views.Animations;
using Zarvane.Quarra.Puzzle.Views.Solids;
using Zarvane.Quarra.Puzzle.Views.SubAnimations;

namespace Zarvane.Quarra.Puzzle.Views.Selecting;

/// <summary>The selection of a solid container, whose sub-animations run on the top object.</summary>
public abstract class SelectAnimation<T> : AContainerSelectAnimation where T : SolidMeshContainerFacade
{
    protected T View => (T)containerFacade;

    protected float SelectDuration => Timings.SelectDuration;

    public override void Select() => InitializeSubAnimations();

    public override void Deselect() => InitializeSubAnimations();

    /// <summary>
    /// An empty column has no top, so nothing is started and earlier sub-animations keep their
    /// state.
    /// </summary>
    private void InitializeSubAnimations()
    {
        if (View.Top is { } top)
            subAnimations.Initialize(top.Transform, View.Size, SelectDuration, 0);
    }
}
