/*
 * Builds the command that plays a campaign of the chosen length, full length by default, and
 * closes the report with whether the result is sound for that same length.
 */
using System.CommandLine;

namespace Quarra.Playtest.Campaigns;

public static class CampaignCommand
{
    public static Command Create()
    {
        var levels = new Option<int>("--levels") { HelpName = "N", DefaultValueFactory = _ => Campaign.FullLength };
        var command = new Command("campaign", "Plays from a fresh install, by taps alone, buying every upgrade.") { levels };
        command.SetAction(parsed =>
        {
            var result = Campaign.Play(parsed.GetValue(levels), Console.Out);
            return Report.Close(result, result.IsSoundAfter(parsed.GetValue(levels)));
        });
        return command;
    }
}
