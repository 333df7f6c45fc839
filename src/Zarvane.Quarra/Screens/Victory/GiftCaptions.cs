using Zarvane.Engine.Localization;
using Zarvane.Engine.Text;

namespace Zarvane.Quarra.Screens.Victory;

/// <summary>Says in words and numbers what the victory screen's gauge shows.</summary>
public sealed class GiftCaptions
{
    public required LocalizedText hint;
    public required Label count;

    /// <summary>Takes the number of levels that are left.</summary>
    public required LocalizedString levelsLeftString;

    public required LocalizedString giftDueString;
    public required LocalizedString journeyOverString;

    public void Show(GiftProgress progress)
    {
        var text = progress.IsJourneyOver ? journeyOverString : progress.IsGiftDue ? giftDueString : levelsLeftString;
        hint.Show(text, progress.Needed - progress.Won);
        count.Text = progress.IsJourneyOver ? "" : $"{progress.Won} / {progress.Needed}";
    }
}
