/*
 * Builds the settings of the tour that Boostrap starts. Its steps follow the player from the menu
 * into the game and back: steps that leave a scene include a wait for the next one, while the
 * others show pages to be tapped away. The flag raised in the first step keeps the game's Quit
 * button hidden until the step that needs it.
 */
using Zarvane.Common.Enums;
using Zarvane.Engine.Rendering.Sprites;
using Zarvane.Engine.Ui;
using Zarvane.Tutorial.Actions;
using Zarvane.Tutorial.Ctas;
using Zarvane.Tutorial.Guidance;
using Zarvane.Tutorial.Templates;
using Zarvane.Tutorial.Waits;
using Zarvane.UiKit;
using static Zarvane.Tutorial.Templates.Steps;

namespace Zarvane.Tutorial.Sample;

/// <summary>A tour of what a tutorial can show.</summary>
internal static class SampleTutorial
{
    /// <summary>
    /// Boostrap starts the tutorial by the name "ftue", so the two must change together.
    /// </summary>
    public static TutorialSettings Create() => new()
    {
        IsDebug = true,
        Tutorials = [new() { Name = "ftue", Description = "sample", trigger = new DefaultTutorialTrigger(), Sequence = Tour() }],
    };

    private static TutorialSequence Tour()
    {
        // Each step hands one provider to both its effect and its text box, so that they agree on
        // the target.
        var (play, prize) = (Find(SampleScenes.Play), Find(SampleScenes.Prize));
        var (shelf, quit) = (Find(SampleScenes.Shelf), Find(SampleScenes.Quit));
        // This provider keeps no state about the box it places, so both welcome pages can share
        // it.
        var middle = new GuidanceAnchorDataPositionProvider { data = new(Anchor.Center, Anchor.Center) };
        // The order matters: the flag is raised before the game scene is built, because the Quit
        // button reads it at start, and the last step lifts the limits on input that earlier ones
        // set.
        return new("sample")
        {
            steps =
            [
                Step("Wait for the menu", new SetTutorialFlagAction(true, TutorialFlags.Quit), Reach(SampleScenes.Menu)),
                Step(
                    "Welcome",
                    AllowOnly(),
                    new ShowGuidanceAction(
                        Page(Says("welcome", Icons.Drop), middle, 0.7f),
                        Page(Says("pages", Icons.Info), middle, 0.7f))),
                Step(
                    "Play",
                    AllowOnly(play),
                    Show(play, CtaLooks.Hole(), CtaLooks.TappingHand(CtaLooks.BesideLabel)),
                    Say(Says("hole", Icons.Hand), Beside(play)),
                    Reach(SampleScenes.Game)),
                Step(
                    "Vignette",
                    AllowOnly(),
                    Pause(0.3f),
                    Show(prize, CtaLooks.Vignette()),
                    new ShowGuidanceAction(Page(Says("vignette", Icons.Star), Beside(prize)))),
                Step(
                    "Band",
                    Show(shelf, CtaLooks.Band(), CtaLooks.SwipingHand()),
                    new ShowGuidanceAction(Page(Says("band", Icons.Collection), Beside(shelf)))),
                Step(
                    "Quit",
                    new SetTutorialFlagAction(false, TutorialFlags.Quit),
                    AllowOnly(quit),
                    Show(quit, CtaLooks.Hole(MaskShapes.Circle), CtaLooks.TappingHand(CtaLooks.BesideLabel)),
                    Say(Says("flag", Icons.Check), Beside(quit)),
                    Reach(SampleScenes.Menu)),
                Then("Done", AllowAll()),
            ],
        };
    }

    /// <summary>
    /// Holds a kind and not an object, so a step can name a target whose scene is not loaded yet.
    /// </summary>
    private static EnumCtaTargetProvider Find(DynamicEnum kind) => new() { value = kind };

    private static WaitForSceneTransition Reach(SceneReference scene) => new() { values = [scene] };

    private static Line Says(string key, Sprite picture) => new(SampleScenes.Text(key), picture);
}
