/*
 * Builds the root command from the campaign, monkey, kills, shots and bench commands, parses the
 * arguments against it, and returns the invoked command's exit code.
 */
using System.CommandLine;
using Quarra.Playtest.Bench;
using Quarra.Playtest.Campaigns;
using Quarra.Playtest.Kills;
using Quarra.Playtest.Monkeys;
using Quarra.Playtest.Shots;

var playtest = new RootCommand("Drives the real game. Each command ends with one line of JSON and fails on a fault.")
{
    CampaignCommand.Create(),
    MonkeyCommand.Create(),
    KillsCommand.Create(),
    KillsCommand.CreateVictim(),
    ShotsCommand.Create(),
    BenchCommand.Create(),
};
return playtest.Parse(args).Invoke();
