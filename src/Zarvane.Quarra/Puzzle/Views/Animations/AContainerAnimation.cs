using Zarvane.Common.Injection;
using Zarvane.Quarra.Puzzle.Settings;
using Zarvane.Quarra.Puzzle.Settings.Animations;
using Zarvane.Quarra.Puzzle.Views.SubAnimations;

namespace Zarvane.Quarra.Puzzle.Views.Animations;

/// <summary>One motion of a container. An animator or the facade holds it, and starts and steps it.</summary>
public abstract class AContainerAnimation
{
    /// <summary>Effects on the whole container that <see cref="Trigger"/> sets off. Nobody steps them.</summary>
    public ASubAnimation[] _viewSubAnimations = [];

    [Inject] protected readonly GameSettingsModel gameSettingsModel = null!;
    protected ContainerFacade containerFacade = null!;

    protected ContainerAnimationsSettings Timings => gameSettingsModel.Settings.AnimationsSettings;

    public virtual void Initialize(ContainerFacade facade)
    {
        Injector.Instance.Resolve(this);
        containerFacade = facade;
    }

    public virtual void Trigger() =>
        _viewSubAnimations.Initialize(containerFacade.Transform, containerFacade.Size, duration: 0, delay: 0);

    public abstract void Cancel();
}
