/*
 * Applies the model's state once at start and again at each model update, until the object is
 * destroyed.
 */
namespace Zarvane.Tutorial.Flags;

/// <summary>Shows something while any tutorial runs.</summary>
public sealed class SetActiveDuringFtue : TutorialSwitch
{
    protected override bool IsOn => Model.IsInTutorial;

    protected override void OnStart()
    {
        Model.Updated += Apply;
        Apply();
    }

    protected override void OnDestroy() => Model.Updated -= Apply;
}
