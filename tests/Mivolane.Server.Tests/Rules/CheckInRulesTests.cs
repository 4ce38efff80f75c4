/*
 * Checks the rules for a check-in: distance, tickets for distance, the speed limit and station
 * footprints. Positions are given as metres north of a fixed point, so distances can be read off
 * the numbers. The CheckIn helper passes each to CheckInRules.Take with the test's one player,
 * whose last position, day tally and footprints carry over, so the order of check-ins matters.
 */
using Mivolane.Server.Rules;
using Mivolane.Server.Tests.Support;
using static Mivolane.Server.Tests.Support.Sample;

namespace Mivolane.Server.Tests.Rules;

public class CheckInRulesTests
{
    private readonly Player _player = new();

    /// <summary>
    /// The cases are a quarter of a meridian, a short hop across the 180th meridian, which must not
    /// go the long way round, and two opposite points of the globe.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 90, 10_007_543)]
    [InlineData(60, 179.9, 60, -179.9, 11_119)]
    [InlineData(35, 139, -35, -41, 20_015_087)]
    public void Distance_is_along_the_great_circle(double lat, double lng, double toLat, double toLng, double metres) =>
        Assert.Equal(metres, new Position(lat, lng).MetresTo(new Position(toLat, toLng)), tolerance: 1);

    [Fact]
    public void Every_ten_kilometres_of_the_day_earn_a_ticket_up_to_ten_and_the_next_day_starts_from_nothing()
    {
        // The day's running metres are 0, 6,000, 12,000, 212,000 and 269,000: one ticket at
        // 12,000, then nine more up to the cap of ten. The 6th counts 9,000 and then 31,000, which
        // earns three.
        int[] tickets =
        [
            CheckIn(0, April(5, "08:00")).Tickets,
            CheckIn(6_000, April(5, "09:00")).Tickets,
            CheckIn(0, April(5, "10:00")).Tickets,
            CheckIn(200_000, April(5, "11:00")).Tickets,
            CheckIn(257_000, April(5, "23:59")).Tickets,
            CheckIn(266_000, April(6, "00:30")).Tickets,
            CheckIn(288_000, April(6, "01:00")).Tickets,
        ];

        Assert.Equal([0, 0, 1, 9, 0, 0, 3], tickets);
        Assert.Equal(13, _player.Tickets.Held);
        Assert.Equal(300_000, _player.TotalMetres, tolerance: 1);
        Assert.Equal(31_000, _player.Tally(April(6)).Metres, tolerance: 1);
    }

    /// <summary>
    /// Both limits must be exceeded: 999 m in no time passes, and so does 399 km in an hour. A time
    /// before the last check-in gives no valid speed, so 1,001 m is refused there.
    /// </summary>
    [Theory]
    [InlineData(999, "09:00", true)]
    [InlineData(1_001, "09:00", false)]
    [InlineData(1_001, "08:00", false)]
    [InlineData(399_000, "10:00", true)]
    [InlineData(401_000, "10:00", false)]
    public void Only_a_move_of_over_a_kilometre_at_over_400_kmh_is_refused(double metres, string time, bool accepted)
    {
        CheckIn(0, April(5, "09:00"));

        Assert.Equal(accepted, CheckIn(metres, April(5, time)).Accepted);
    }

    [Fact]
    public void A_refused_move_counts_for_nothing_and_waiting_makes_it_good()
    {
        CheckIn(0, April(5, "09:00"));
        var before = _player.Snapshot();

        // 111.2 km in ten minutes is about 667 km/h. As the refusal keeps the old position and
        // time, the same move after twenty minutes is about 334 km/h and passes.
        Assert.Equal(new CheckIn(Accepted: false), CheckIn(111_200, April(5, "09:10")));
        Assert.Equal(before, _player.Snapshot());

        var later = CheckIn(111_200, April(5, "09:20"));
        Assert.Equal((10, 4), (later.Tickets, later.Footprint?.Station.Id));
    }

    /// <summary>
    /// The step from 300 to 400 m crosses the midpoint between two stations, both in reach; the
    /// nearer one wins.
    /// </summary>
    [Theory]
    [InlineData(-499, 1039)]
    [InlineData(-501, null)]
    [InlineData(300, 1039)]
    [InlineData(400, 2)]
    public void The_nearest_station_within_500_metres_gets_the_footprint(double metres, int? station) =>
        Assert.Equal(station, CheckIn(metres, April(5)).Footprint?.Station.Id);

    [Fact]
    public void A_station_gets_one_footprint_a_day_and_its_neighbour_none_in_its_place()
    {
        // Station 2 is also within 500 m here, but must not step in when the nearest station
        // already has its footprint for the day.
        CheckIn(300, April(5));
        Assert.Null(CheckIn(300, April(5, "23:59")).Footprint);
        CheckIn(300, April(6, "00:00"));

        // The one entry holds the count of 2 with the first and the latest day.
        Assert.Equal(new Footprint(2, April(5).Today, April(6).Today), Assert.Single(_player.Footprints).Value);
    }

    private CheckIn CheckIn(double metresNorth, Moment now) =>
        CheckInRules.Take(_player, World, North(metresNorth), now);
}
