using Zarvane.Quarra.Meta.Journey;

namespace Zarvane.Quarra.Screens.Victory;

/// <summary>How far a win has brought the player from one milestone to the next.</summary>
/// <param name="Won">The levels won since the last milestone, this one included.</param>
/// <param name="Needed">The levels between the two milestones; 0 past the last one, where the gauge stays full.</param>
public readonly record struct GiftProgress(int Won, int Needed)
{
    public bool IsJourneyOver => Needed == 0;
    public bool IsGiftDue => !IsJourneyOver && Won == Needed;
    public float FillStart => IsJourneyOver ? 1f : (Won - 1f) / Needed;
    public float FillEnd => IsJourneyOver ? 1f : (float)Won / Needed;

    public static GiftProgress After(int wonLevel, JourneyModel journey)
    {
        var (previous, next) = journey.GetNextRewardInfo(wonLevel);
        return next > previous ? new GiftProgress(wonLevel + 1 - previous, next - previous) : default;
    }
}
