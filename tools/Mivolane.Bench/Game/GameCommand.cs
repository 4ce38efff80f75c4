/*
 * Builds the command that either photographs the tour's stops or measures memory, frame times and
 * the real window. A folder given with --shots takes precedence, and --only is then ignored.
 * Otherwise MeasureAsync compiles the game ahead, runs the measures one after another and turns
 * their results into the exit code.
 */
using System.CommandLine;
using System.Diagnostics;
using Mivolane.Desktop;

namespace Mivolane.Bench.Game;

internal static class GameCommand
{
    /// <summary>
    /// These names are what --only accepts on the command line, so renaming one changes the
    /// command.
    /// </summary>
    private enum Measure
    {
        Memory,
        Frames,
        Window,
    }

    public static Command Create()
    {
        var only = new Option<Measure?>("--only") { Description = "Leaves out the other measures." };
        var shots = new Option<string?>("--shots")
        {
            Description = "Measures nothing, and saves a picture of each stop of the tour in this folder.",
        };
        var command = new Command("game", "Every screen's frame times, memory over a long game, and the real window.")
        {
            only,
            shots,
        };
        command.SetAction(async given =>
            given.GetValue(shots) is { } folder ? Photograph(folder) : await MeasureAsync(given.GetValue(only))
        );
        return command;
    }

    private static int Photograph(string folder)
    {
        var stops = new Tour(scale: 1, folder).Run();
        Console.WriteLine($"{stops.Count} pictures are in {folder}.");
        return 0;
    }

    private static async Task<int> MeasureAsync(Measure? only)
    {
        Console.WriteLine("All of this takes some minutes.");
        // A player reads the title for longer than this takes.
        var compiling = Stopwatch.StartNew();
        // Awaited, so that this work does not run into the first measure.
        await Warmup.ForPlay();
        Console.WriteLine($"The game was compiled ahead in {compiling.Elapsed.TotalSeconds:0.0} s.");

        // Memory comes first, while this process has held no other game.
        bool[] met =
        [
            IsLeftOut(Measure.Memory) || MemoryOverTurns.Run(),
            IsLeftOut(Measure.Frames) || FrameTable.Report(new Tour(scale: 1).Run(), new Tour(scale: 2).Run()),
            IsLeftOut(Measure.Window) || await RealWindow.RunAsync(),
        ];
        // The array has run each measure by now, even after a miss. One that was left out counts
        // as met.
        return met.Contains(false) ? 1 : 0;

        // Without --only nothing is left out.
        bool IsLeftOut(Measure measure) => only is not null && only != measure;
    }
}
