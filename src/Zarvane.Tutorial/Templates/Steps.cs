using Zarvane.Engine.Localization;
using Zarvane.Engine.Rendering.Sprites;
using Zarvane.Tutorial.Actions;
using Zarvane.Tutorial.Blocking;
using Zarvane.Tutorial.Ctas;
using Zarvane.Tutorial.Ctas.Values;
using Zarvane.Tutorial.Guidance;
using Zarvane.Tutorial.Texts;
using Zarvane.UiKit;

namespace Zarvane.Tutorial.Templates;

/// <summary>The words in which tutorials are written.</summary>
public static class Steps
{
    private static readonly ColorFieldSetting Emphasis = new() { Value = Surface.Red.Bottom };

    /// <summary>A step that lasts until its last action, a wait or a guidance, moves on.</summary>
    public static TutorialStep Step(string summary, params TutorialAction[] actions) =>
        new() { debugSummary = summary, actions = actions };

    /// <summary>A step that moves on by itself.</summary>
    public static TutorialStep Then(string summary, params TutorialAction[] actions) =>
        new() { debugSummary = summary, actions = actions, GoToNextStepAutomatically = true };

    /// <param name="reachedWhen">The saved progress that shows this checkpoint reached, when there is such.</param>
    public static TutorialStep Checkpoint(this TutorialStep step, ATutorialTrigger? reachedWhen = null)
    {
        step.IsCheckpoint = true;
        step.ReachedWhen = reachedWhen;
        return step;
    }

    /// <summary>Blocks every tap but those on the given targets.</summary>
    public static SetBlockClickAction AllowOnly(params ACtaTargetProvider[] targets) =>
        new() { enabled = true, ignoredTargets = targets };

    public static SetBlockClickAction AllowAll() => new() { enabled = false };

    /// <summary>Shows a target for the length of the step.</summary>
    public static ShowCtaAction Show(ACtaTargetProvider target, params CtaExtraData[] looks) => new()
    {
        clearPrevious = true,
        ctas = [new() { targetProvider = target, ClearOnNextStep = true, extraDatas = [.. looks] }],
    };

    public static GuidanceTargetPositionProvider Beside(ACtaTargetProvider target) =>
        new() { targetProvider = target, ceiling = GuidanceBoxes.Headroom };

    /// <summary>A box that stays for the length of the step, and lets taps through.</summary>
    public static ShowGuidanceAction Say(Line line, GuidancePositionProvider place) => new(Guidance(line, place, false, 0f));

    /// <summary>A box that waits for a tap; the last of a step's pages ends the step.</summary>
    /// <param name="dimming">None where a call to action dims the screen already.</param>
    public static DefaultGuidanceData Page(Line line, GuidancePositionProvider place, float dimming = 0f) =>
        Guidance(line, place, true, dimming);

    public static ReportEventAction Report(string message) => new() { message = message };

    public static WaitForSeconds Pause(float seconds) => new() { seconds = seconds };

    private static DefaultGuidanceData Guidance(Line line, GuidancePositionProvider place, bool isPage, float dimming) => new()
    {
        Prefab = () => GuidanceBoxes.Bubble(line.Picture),
        title = new TableLocalizationProvider { key = line.Title },
        content = new TableLocalizationProvider
        {
            key = line.Title with { Key = line.Title.Key + ".text" },
            dynamicValueProvider =
                [new LocalizationColorProvider { color = new SOColorProvider { setting = Emphasis } }, .. line.Values],
        },
        positionProvider = place,
        backgroundAlpha = dimming,
        CloseOnClick = isPage,
        ShowCta = isPage,
    };
}

/// <summary>What a box says. Its text has the title's key followed by ".text", and may use "#COLOR" for emphasis.</summary>
public sealed record Line(LocalizedString Title, Sprite Picture, params LocalizationDynamicValueProvider[] Values);
