using Zarvane.Common.Injection;
using Zarvane.Quarra.Meta.Progression;

namespace Zarvane.Quarra.Screens.Navigation;

/// <summary>Sends a scene opened before the start-up ran back to the boot scene. It needs an object of its own.</summary>
public sealed class LoadBoostrapIfWrongScene : InjectableBehaviour
{
    [Inject] private readonly ProgressionService _progressionService = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (_progressionService.IsInitialized)
            Object.Destroy();
        else
            Stage.Load(buildIndex: 0).Forget();
    }
}
