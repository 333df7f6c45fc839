/*
 * Builds a command line with one subcommand per game, each of which creates a LevelWriter from the
 * shared options and runs one of its methods.
 */
using System.CommandLine;
using Quarra.Levels;
using Quarra.Levels.Generating;

// Being recursive, the option is also accepted after the subcommand, as in "quarra --assets out".
var assets = new Option<string>("--assets")
{
    Description = "The folder to write into.",
    DefaultValueFactory = _ => "assets",
    Recursive = true,
};
var seed = new Option<int>("--seed")
{
    Description = "The same seed gives the same files. The shipped levels use the default.",
    DefaultValueFactory = _ => Generator.ShippedSeed,
    Recursive = true,
};

var root = new RootCommand("Generates levels that can all be won, and prints what was measured about each.") { assets, seed };
AddGame("quarra", "The levels of the game.", writer => writer.WriteQuarraLevels());
AddGame("classic", "The level list of the older bottle game.", writer => writer.WriteClassicLevels());
// Parsing comes after both AddGame calls, because only subcommands already added are recognised.
return root.Parse(args).Invoke();

void AddGame(string name, string description, Action<LevelWriter> write)
{
    var command = new Command(name, description);
    command.SetAction(result => write(new LevelWriter(result.GetRequiredValue(assets), result.GetValue(seed), Console.Out)));
    root.Add(command);
}
