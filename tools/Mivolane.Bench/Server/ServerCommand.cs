/*
 * Builds the "server" subcommand: it declares the range-checked options, and its action starts two
 * servers, runs three measurements one after another and turns their verdicts into the exit code.
 * The large server holds as many players as were asked for, the small one 1,000, and only the
 * ranking measurement uses both. A missed target does not keep the later measurements from
 * running.
 */
using System.CommandLine;

namespace Mivolane.Bench.Server;

internal static class ServerCommand
{
    public static Command Create()
    {
        var players = Bounded("--players", "Stored players.", 100_000, 1_000, 1_000_000);
        var clients = Bounded("--clients", "Clients that check in at once.", 32, 1, 256);
        var seconds = Bounded("--seconds", "How long they go on.", 10, 1, 60);
        var calls = Bounded("--calls", "Timed calls of each function.", 1_000, 100, 10_000);
        var folder = new Option<string>("--folder")
        {
            Description = "Where the databases are made and deleted again. On a RAM disk commits cost nothing.",
            DefaultValueFactory = _ => AppContext.BaseDirectory,
        };
        var command = new Command("server", "Check-ins a second, every function's latency, and the ranking's growth.")
        {
            players,
            clients,
            seconds,
            calls,
            folder,
        };
        command.SetAction(
            async (given, cancelled) =>
            {
                // Both servers are disposed of when the action ends, even by an exception: the
                // small one first, then the large one.
                await using var large = await BenchServer.StartAsync(
                    given.GetValue(folder)!,
                    given.GetValue(players),
                    cancelled
                );
                await using var small = await BenchServer.StartAsync(given.GetValue(folder)!, 1_000, cancelled);
                // The ranking comes first, while both servers are fresh and have done the same: after the check-ins,
                // the large one would answer from a store that they had grown and warmed.
                bool[] met =
                [
                    await RankingGrowth.RunAsync(small, large, given.GetValue(calls)),
                    await CheckInThroughput.RunAsync(large, given.GetValue(clients), given.GetValue(seconds)),
                    await FunctionLatency.RunAsync(large, given.GetValue(calls)),
                ];
                // A single missed target is enough for exit code 1.
                return met.Contains(false) ? 1 : 0;
            }
        );
        return command;
    }

    private static Option<int> Bounded(string name, string description, int usual, int least, int most)
    {
        var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => usual };
        // Judges only a lone token that parses as a number, so text such as "abc" is left to the
        // option's own parsing. Both bounds are allowed: --clients takes 256 and refuses 257.
        option.Validators.Add(given =>
        {
            if (
                given.Tokens is [var token]
                && int.TryParse(token.Value, out var value)
                && (value < least || value > most)
            )
                given.AddError($"{name} must be from {least} to {most}.");
        });
        return option;
    }
}
