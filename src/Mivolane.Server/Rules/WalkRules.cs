using Mivolane.Server.Content;

namespace Mivolane.Server.Rules;

internal sealed record Walk(int TicketsBefore, int TicketsUsed, bool LineComplete);

internal static class WalkRules
{
    public static Walk UseTickets(Player player, World world)
    {
        var before = player.Tickets.Held;

        // "Complete" is what sends the game to the line choice.
        if (LineRules.LineUnderWay(player, world) is not { } line)
            return new Walk(before, 0, LineComplete: true);

        // A station that a newer map has taken off the line counts as its first stop.
        var stop = Math.Max(0, Array.IndexOf(line.Stops, player.StationId));
        var stopsLeft = line.Stops.Length - 1 - stop;
        var used = Math.Min(before, stopsLeft);
        player.Tickets.Spent += used;
        player.StationId = line.Stops[stop + used];
        if (used < stopsLeft)
            return new Walk(before, used, LineComplete: false);

        LineRules.Complete(player, line);
        return new Walk(before, used, LineComplete: true);
    }
}
