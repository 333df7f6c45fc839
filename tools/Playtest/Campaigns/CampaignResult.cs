namespace Quarra.Playtest.Campaigns;

/// <param name="Errors">Errors and warnings in the log, and whatever ended the run early.</param>
/// <param name="LooksLeft">Skins and palettes that were never equipped.</param>
public sealed record CampaignResult(
    int LevelsWon, int Errors, int UpgradesLeft, int XpRewardsLeft, int LooksLeft, int TutorialsLeft)
{
    /// <summary>Only a campaign of full length has to leave nothing undone.</summary>
    public bool IsSoundAfter(int levels) => Errors == 0
        && LevelsWon == levels
        && (levels < Campaign.FullLength || UpgradesLeft + XpRewardsLeft + LooksLeft + TutorialsLeft == 0);
}
