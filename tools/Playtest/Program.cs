using System.CommandLine;
using Quarra.Playtest.Campaigns;
using Quarra.Playtest.Monkeys;
using Quarra.Playtest.Shots;

var playtest = new RootCommand("Drives the real game. Each command ends with one line of JSON and fails on a fault.")
{
    CampaignCommand.Create(),
    MonkeyCommand.Create(),
    ShotsCommand.Create(),
};
return playtest.Parse(args).Invoke();
