/*
 * Builds the command line from three subcommands, for the game, the server and random play, and
 * returns the chosen one's exit code.
 */
using System.CommandLine;
using System.Globalization;
using Mivolane.Bench.Game;
using Mivolane.Bench.RandomPlay;
using Mivolane.Bench.Server;

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

var root = new RootCommand("Measures Mivolane against its speed targets. Run it in Release, on a quiet machine.")
{
    GameCommand.Create(),
    ServerCommand.Create(),
    RandomCommand.Create(),
};
return await root.Parse(args).InvokeAsync();
