using Mivolane.Host.Driving;

namespace Mivolane.Bench.Game;

/// <summary>Plays turn after turn all over the island with every frame drawn, and watches this process's memory.</summary>
internal static class MemoryOverTurns
{
    public const int LimitMegabytes = 300;

    // Code is still being compiled during these, and the kept pictures and glyphs are still filling up.
    private const int FirstTurns = 30;
    private const int Turns = 100;

    // The trend may err by this much. Single readings swing by as much as that with where the player stands, which is
    // why the trend is fitted to all of them instead of comparing a few at either end.
    private const int NoiseMegabytes = 10;

    public static bool Run()
    {
        using var game = GameDriver.StartOnMap(options: new() { Scale = 2 });
        game.Measured = new FrameCosts();
        var readings = Enumerable.Range(0, FirstTurns + Turns).Select(turn => PlayTurn(game, turn)).ToList();

        var growth = Trend(readings[FirstTurns..]) * Turns;
        return Verdict.Report(
                readings.Max() < LimitMegabytes,
                $"at most {readings.Max():0} MB resident with the embedded server, playing at scale 2",
                $"under {LimitMegabytes} MB"
            )
            & Verdict.Report(
                growth < NoiseMegabytes,
                $"{(int)Math.Round(growth):+0;-0;0} MB over {Turns} turns by the trend of their readings, after the first {FirstTurns}",
                $"none, give or take {NoiseMegabytes} MB"
            );
    }

    /// <returns>The slope of the least-squares line through the readings, in megabytes a turn.</returns>
    private static double Trend(IReadOnlyList<double> readings)
    {
        var meanTurn = (readings.Count - 1) / 2.0;
        var meanReading = readings.Average();
        var spread = readings.Select((_, turn) => (turn - meanTurn) * (turn - meanTurn)).Sum();
        return readings.Select((reading, turn) => (turn - meanTurn) * (reading - meanReading)).Sum() / spread;
    }

    /// <returns>The megabytes that are resident afterwards.</returns>
    private static double PlayTurn(GameDriver game, int turn)
    {
        var stations = game.Session.Traveller.Map.Stations;
        game.MoveClock(TimeSpan.FromHours(2));
        game.Ride(stations[turn * 7 % stations.Length].Id);
        game.PlayUntilIdle();
        game.CheckIn();

        // What the driver notes is no part of the game.
        game.Measured = new FrameCosts();
        game.Logged.Clear();
        return Environment.WorkingSet / 1e6;
    }
}
