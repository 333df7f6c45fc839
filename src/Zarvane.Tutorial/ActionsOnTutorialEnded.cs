using Zarvane.Common.Injection;

namespace Zarvane.Tutorial;

/// <summary>Tidies up after every tutorial, also after one that was cut short.</summary>
public sealed class ActionsOnTutorialEnded : InjectableBehaviour
{
    public required TutorialAction[] actions;

    [Inject] private readonly TutorialModel _model = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        _model.TutorialEnded += RunActions;
    }

    protected override void OnDestroy() => _model.TutorialEnded -= RunActions;

    private void RunActions()
    {
        foreach (var action in actions)
            action.Process(isReplay: false).Forget();
    }
}
