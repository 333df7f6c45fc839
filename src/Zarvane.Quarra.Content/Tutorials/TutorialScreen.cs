using Zarvane.Quarra.Tutorials.Actions;
using Zarvane.Quarra.Tutorials.Flags;
using Zarvane.Tutorial;
using Zarvane.Tutorial.Actions;
using Zarvane.Tutorial.Templates;

namespace Zarvane.Quarra.Content.Tutorials;

internal static class TutorialScreen
{
    /// <summary>Whatever a tutorial has taken from the player comes back at its end, also when a cheat ends it.</summary>
    public static SceneObject Create() => TutorialCanvas.Build(Layers.Tutorial).With(new ActionsOnTutorialEnded
    {
        actions =
        [
            new CloseCtasAction(),
            new CloseGuidancesAction(),
            Steps.AllowAll(),
            new SetInputWrapperAction { enabled = true },
            new SetScreenSwipeAction { locked = false },
            new SetTutorialFlagAction(false, Enum.GetValues<QuarraTutorialFlags>()),
            new ApplyRewardFilterAction(),
            new SetLifeSaveAction { saveEnabled = true },
            new SetProgressionSaveAction { saveEnabled = true },
        ],
    });
}
