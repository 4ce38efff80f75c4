/*
 * Carries a player forward by applying the game's own line and stage rules, so that the lines on
 * the way count as ridden. Whole stages are passed until the wanted one is reached; then the
 * player starts the chosen line and is put at a stop on it. PlayerAdmin saves the result.
 */
using Mivolane.Server.Content;
using Mivolane.Server.Rules;

namespace Mivolane.Server.Administration;

/// <summary>Puts a player where playing would have brought them, with the lines and characters of the way there.</summary>
internal static class Placement
{
    public static void OnLine(Player player, World world, Line line, int stopsLeft)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(stopsLeft, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(stopsLeft, line.Stops.Length);

        while (!StageRules.LinesLeft(player, world).Contains(line))
            PassStage(player, world);
        Stand(player, line, stopsLeft);
    }

    public static void BeforeEndOfStage(Player player, World world, int lap, int stage)
    {
        while (player.Lap < lap || (player.Lap == lap && player.Stage < stage))
            PassStage(player, world);

        var lines = StageRules.LinesLeft(player, world).ToList();
        // A player already beyond the stage skips the loop and is caught here; the exception
        // leaves before PlayerAdmin saves anything.
        if (player.Lap != lap || player.Stage != stage || lines.Count == 0)
            throw new ArgumentException("The player is past that stage, or that lap has no such stage.", nameof(stage));
        Ride(player, lines.SkipLast(1));
        Stand(player, lines[^1], stopsLeft: 1);
    }

    private static void PassStage(Player player, World world)
    {
        Ride(player, StageRules.LinesLeft(player, world).ToList());
        StageRules.AdvanceIfCleared(player, world, isGuest: false);
    }

    private static void Ride(Player player, IEnumerable<Line> lines)
    {
        foreach (var line in lines)
        {
            LineRules.Start(player, line);
            LineRules.Complete(player, line);
        }
    }

    private static void Stand(Player player, Line line, int stopsLeft)
    {
        LineRules.Start(player, line);
        // With five stops, a stopsLeft of 1 gives ^2, the last stop but one, and 4 gives ^5, the
        // first.
        player.StationId = line.Stops[^(stopsLeft + 1)];
    }
}
