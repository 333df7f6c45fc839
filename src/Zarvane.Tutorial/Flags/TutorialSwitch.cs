using Zarvane.Common.Injection;

namespace Zarvane.Tutorial.Flags;

/// <summary>Turns an object, a behaviour or both on and off; with neither given, its own object.</summary>
public abstract class TutorialSwitch : InjectableBehaviour
{
    public SceneObject? target;
    public Behaviour? targetBehaviour;
    public bool revert;

    [Inject] private readonly TutorialModel _tutorialModel = null!;

    protected TutorialModel Model => _tutorialModel;

    protected abstract bool IsOn { get; }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (targetBehaviour is null)
            target ??= Object;
    }

    protected void Apply()
    {
        var isShown = IsOn != revert;
        target?.SetActive(isShown);
        targetBehaviour?.Enabled = isShown;
    }
}
