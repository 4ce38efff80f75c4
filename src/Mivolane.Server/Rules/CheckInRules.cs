/*
 * Judges a reported position against the last accepted one and, when the move is plausible, turns
 * it into distance, tickets and perhaps a station footprint. Take is the entry: it checks the
 * position and the speed, then calls CountMove and LeaveFootprint, which change the player. A
 * check-in that is refused or not accepted leaves the player as it was.
 */
using Mivolane.Server.Content;

namespace Mivolane.Server.Rules;

internal sealed record NearStation(Station Station, double Metres);

/// <param name="Footprint">Where this check-in left a footprint, if it left one.</param>
internal sealed record CheckIn(bool Accepted, double Metres = 0, int Tickets = 0, NearStation? Footprint = null);

internal static class CheckInRules
{
    public const int KilometresPerTicket = 10;
    public const int MostTicketsPerDay = 10;

    private const double FootprintRangeMetres = 500;
    private const double TopSpeedKilometresPerHour = 400;

    // A position that jitters between two quick check-ins would otherwise look like a great speed.
    private const double AlwaysPlausibleMetres = 1000;

    /// <summary>The tickets that a day's distance earns.</summary>
    public static int TicketsFor(double metresToday) =>
        (int)Math.Min(metresToday / (KilometresPerTicket * 1000), MostTicketsPerDay);

    public static CheckIn Take(Player player, World world, Position position, Moment now)
    {
        if (!position.IsOnEarth())
            throw new RefusalException(Refusal.BadArgument);

        // A first check-in is measured from itself, so it covers 0 m and passes the speed test.
        var last = player.LastCheckIn ?? new Whereabouts(position, now.Instant);
        var metres = last.Position.MetresTo(position);
        // Six minutes allow 0.1 h * 400 km/h = 40,000 m; up to nine seconds the fixed 1000 m is
        // the larger limit.
        var reachableMetres = (now.Instant - last.Time).TotalHours * TopSpeedKilometresPerHour * 1000;
        if (metres > Math.Max(AlwaysPlausibleMetres, reachableMetres))
            return new CheckIn(Accepted: false);

        // Only an accepted check-in moves the reference, so after a rejected one the next is still
        // measured from here, with more time allowed.
        player.LastCheckIn = new Whereabouts(position, now.Instant);
        return new CheckIn(true, metres, CountMove(player, metres, now), LeaveFootprint(player, world, position, now));
    }

    private static int CountMove(Player player, double metres, Moment now)
    {
        var today = player.Tally(now);
        today.Metres += metres;
        player.TotalMetres += metres;

        // Tickets follow from the day's sum, so remainders carry over: 9 km earn 0, and 12 km more
        // make 21 km and earn 2. Once the daily limit is reached, due is 0.
        var due = TicketsFor(today.Metres) - today.MoveTickets;
        today.MoveTickets += due;
        player.Tickets.Earn(due, now);
        return due;
    }

    private static NearStation? LeaveFootprint(Player player, World world, Position position, Moment now)
    {
        if (NearestInRange(world, position) is not { } near)
            return null;
        var earlier = player.Footprints.GetValueOrDefault(near.Station.Id);
        // Only the nearest station is considered: if it already has today's footprint, no other
        // station in range gets one.
        if (earlier?.Last == now.Today)
            return null;

        player.Footprints[near.Station.Id] = new Footprint(
            (earlier?.Count ?? 0) + 1,
            earlier?.First ?? now.Today,
            now.Today
        );
        player.LastFootprintStationId = near.Station.Id;
        return near;
    }

    private static NearStation? NearestInRange(World world, Position position)
    {
        // Latitude alone rules out nearly every station, without trigonometry.
        var rangeDegrees = double.RadiansToDegrees(FootprintRangeMetres / Position.EarthRadiusMetres);
        return world
            .Stations.Where(station => Math.Abs(station.Lat - position.Lat) <= rangeDegrees)
            .Select(station => new NearStation(station, position.MetresTo(new Position(station.Lat, station.Lng))))
            .Where(near => near.Metres <= FootprintRangeMetres)
            .MinBy(near => near.Metres);
    }
}
