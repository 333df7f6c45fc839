using Zarvane.Common.Injection;

namespace Zarvane.Tutorial;

/// <summary>One thing that a step does. Its injected fields are the app-wide instances.</summary>
public abstract class TutorialAction
{
    protected TutorialAction() => Injector.Instance.Resolve(this);

    /// <param name="isReplay">True for the steps before the checkpoint of a resumed tutorial.</param>
    public abstract Task Process(bool isReplay);
}
