/*
 * Passes the model's selection events on to the animation it was given, then raises its own events
 * for other listeners. Initialize binds that animation to the model's facade, which it needs
 * before the first selection.
 */
using Zarvane.Quarra.Puzzle.Views.Animations;

namespace Zarvane.Quarra.Puzzle.Views.Selecting;

/// <summary>Shows whether a container is selected.</summary>
public sealed class SelectAnimator : ContainerView
{
    public required AContainerSelectAnimation selectAnimation;

    public event Action? onSelect;
    public event Action? onDeselect;

    protected override void OnCreate()
    {
        base.OnCreate();
        model.Selected += ModelOnSelected;
        model.UnSelected += ModelOnUnSelected;
    }

    /// <summary>
    /// Mirrors OnCreate; a handler left behind would let the model call a destroyed view.
    /// </summary>
    protected override void OnDestroy()
    {
        base.OnDestroy();
        model.Selected -= ModelOnSelected;
        model.UnSelected -= ModelOnUnSelected;
    }

    protected override void Inititialize() => selectAnimation.Initialize(model.facade);

    private void ModelOnSelected()
    {
        selectAnimation.Select();
        onSelect?.Invoke();
    }

    private void ModelOnUnSelected()
    {
        selectAnimation.Deselect();
        onDeselect?.Invoke();
    }
}
