/*
 * Supplies the texts of a default box, looked up afresh at each call; a missing provider gives
 * null, which the view hides.
 */
using Zarvane.Tutorial.Texts;

namespace Zarvane.Tutorial.Guidance;

public sealed class DefaultGuidanceData : AGuidanceData
{
    public ALocalizationProvider? title;
    public ALocalizationProvider? content;

    /// <summary>Shows the blinking invitation to tap.</summary>
    public bool ShowCta { get; init; }

    public string? GetTitle() => title?.GetLocalizedString();

    public string? GetContent() => content?.GetLocalizedString();
}
