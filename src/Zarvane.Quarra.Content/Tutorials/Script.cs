using Zarvane.Common.Enums;
using Zarvane.Engine.Rendering.Sprites;
using Zarvane.Quarra.Puzzle.Rules;
using Zarvane.Quarra.Tutorials.Targets;
using Zarvane.Quarra.Tutorials.Waits;
using Zarvane.Tutorial;
using Zarvane.Tutorial.Ctas;
using Zarvane.Tutorial.Guidance;
using Zarvane.Tutorial.Templates;
using Zarvane.Tutorial.Texts;
using static Zarvane.Tutorial.Templates.Steps;

namespace Zarvane.Quarra.Content.Tutorials;

/// <summary>What several of the game's tutorials have in common.</summary>
/// <remarks>No provider respects claims: what it picks changes with the board, so its old claims are never released.</remarks>
internal static class Script
{
    /// <summary>Clears a lifted tube and the can-pour markers.</summary>
    private const float GapOverTubes = 170f;

    public static Line Says(string key, Sprite picture, params LocalizationDynamicValueProvider[] values) =>
        new(Texts.Tutorials(key), picture, values);

    public static EnumCtaTargetProvider Find(DynamicEnum kind) => new() { value = kind, ignoreAlreadyTargetedTarget = false };

    public static GuidanceTargetPositionProvider OverTubes(ACtaTargetProvider tubes) =>
        new() { targetProvider = tubes, gapAbove = GapOverTubes };

    /// <summary>For a button at the bottom of the screen, whose hand comes from above.</summary>
    public static GuidanceTargetPositionProvider OverHand(ACtaTargetProvider button) =>
        new() { targetProvider = button, gapAbove = 280f };

    public static TutorialStep UntilBoard() => Step("Wait for the board", AllowAll(), new WaitForBoard());

    public static TutorialStep UntilTappable(ACtaTargetProvider target) =>
        Step("Wait for the target", AllowAll(), new WaitForTarget { targetProvider = target });

    /// <summary>Takes no taps while the player watches something.</summary>
    public static TutorialStep Watch(string what, float seconds) => Then($"Watch {what}", AllowOnly(), Pause(seconds));

    /// <summary>Points at the first tube that has somewhere to pour.</summary>
    public static TutorialStep PickUp(Line line)
    {
        var tube = new ContainerCtaTargetProvider
        {
            value = Spots.Container,
            ignoreAlreadyTargetedTarget = false,
            allowedStates = [ContainerState.None, ContainerState.FullWithDifferentColor],
            allowedTransferState = ContainerCtaTargetProvider.TransferState.CanTransfer,
        };
        return Step(
            "Pick a tube up",
            AllowOnly(tube),
            Show(tube, CtaLooks.Hole(durationOut: 0f), CtaLooks.TappingHand()),
            Say(line, OverTubes(tube)),
            new WaitForContainerSelection { values = [true], checkInstant = false });
    }

    /// <param name="isDimmed">Off where the other tubes have something to show.</param>
    public static TutorialStep Pour(Line line, bool isDimmed = true)
    {
        var tube = new PourDestinationCtaTargetProvider { value = Spots.Container, ignoreAlreadyTargetedTarget = false };
        return Step(
            "Pour",
            AllowOnly(tube),
            isDimmed ? Show(tube, CtaLooks.Hole(durationIn: 0f), CtaLooks.TappingHand()) : Show(tube, CtaLooks.TappingHand()),
            Say(line, OverTubes(tube)),
            new WaitForTransfer { values = [TransferType.Normal | TransferType.Fast], checkInstant = false });
    }
}
