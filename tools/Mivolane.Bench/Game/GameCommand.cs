using System.CommandLine;
using Mivolane.Desktop;

namespace Mivolane.Bench.Game;

internal static class GameCommand
{
    public static Command Create()
    {
        var shots = new Option<string?>("--shots")
        {
            Description = "Measures nothing, and saves a picture of each stop of the tour in this folder.",
        };
        var command = new Command("game", "Every screen's frame times.") { shots };
        command.SetAction(given => given.GetValue(shots) is { } folder ? Photograph(folder) : Measure());
        return command;
    }

    private static int Photograph(string folder)
    {
        var stops = new Tour(scale: 1, folder).Run();
        Console.WriteLine($"{stops.Count} pictures are in {folder}.");
        return 0;
    }

    private static int Measure()
    {
        Warmup.ForPlay();
        return FrameTable.Report(new Tour(scale: 1).Run(), new Tour(scale: 2).Run()) ? 0 : 1;
    }
}
