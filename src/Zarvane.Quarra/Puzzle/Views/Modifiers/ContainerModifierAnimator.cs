using Zarvane.Quarra.Puzzle.Modifiers;

namespace Zarvane.Quarra.Puzzle.Views.Modifiers;

/// <summary>Shows a container's modifier, when that is exactly a <typeparamref name="T"/>.</summary>
public abstract class ContainerModifierAnimator<T> : ContainerView where T : ContainerModifier
{
    protected T Modifier { get; private set; } = null!;

    /// <summary>Whether the container has such a modifier, resolved or not.</summary>
    protected bool IsActive { get; private set; }

    protected override void OnStart()
    {
        base.OnStart();
        model.ContainerModifierChanged += ContainerModifierChanged;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        model.ContainerModifierChanged -= ContainerModifierChanged;
    }

    protected override void Inititialize()
    {
        if (model.Data.modifier is not T modifier || modifier.GetType() != typeof(T))
            return;

        (IsActive, Modifier) = (true, modifier);
        InitializeInternal();
    }

    protected abstract void InitializeInternal();

    protected virtual void ContainerModifierChanged()
    {
    }
}
