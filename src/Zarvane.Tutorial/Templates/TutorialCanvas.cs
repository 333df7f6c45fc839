/*
 * Assembles the one canvas on which tutorials run, with the manager, the tap blocker, the modal
 * dimmer, the calls to action and the guidance boxes.
 */
using Zarvane.Engine.Ui;
using Zarvane.Tutorial.Blocking;
using Zarvane.Tutorial.Guidance;
using Zarvane.UiKit;

namespace Zarvane.Tutorial.Templates;

/// <summary>The runner and everything that tutorials show. It lasts for the whole run.</summary>
public static class TutorialCanvas
{
    public static SceneObject Build(int order)
    {
        var (modal, boxes) = (Kit.Dimmer().Named("Modal"), Kit.Node("Boxes").Stretch());
        var guidances = new ShowGuidances { modal = modal, container = boxes };
        // The button comes last because its handler belongs to guidances, which itself needs the
        // modal first.
        modal.With(new Button(guidances.ModalButtonClicked));

        return Kit.Canvas("Tutorial", order).With(new TutorialManager(), guidances).Add(
            Kit.Node("Blocker").Stretch().Blocking().With(new SetActiveBlockClick()),
            modal,
            CtaPresenter.Build(),
            boxes);
    }
}
