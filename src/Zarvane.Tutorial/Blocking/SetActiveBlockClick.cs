using Zarvane.Common.Injection;
using Zarvane.Engine.Rendering;
using Zarvane.Engine.Ui;

namespace Zarvane.Tutorial.Blocking;

/// <summary>Makes the full-screen hit target on its object catch the taps that the running tutorial forbids.</summary>
public sealed class SetActiveBlockClick : InjectableBehaviour, IHitFilter
{
    [Inject] private readonly TutorialModel _tutorialModel = null!;
    [Inject] private readonly UIBlockerModel _blockerModel = null!;

    public bool IsRaycastLocationValid(Vector2 screenPoint, Camera? eventCamera) =>
        _tutorialModel.IsInTutorial && _blockerModel.IsBlocking && !IsOnIgnoredTarget(screenPoint);

    private bool IsOnIgnoredTarget(Vector2 screenPoint)
    {
        foreach (var provider in _blockerModel.IgnoredTargets ?? [])
        {
            foreach (var target in provider.GetTargets())
            {
                if (target.Target.TryGetScreenRect(out var rect) && rect.Contains(screenPoint))
                    return true;
            }
        }

        return false;
    }
}
