/*
 * Checks rewards from missions and news, from reading their JSON documents to paying them out.
 * CheckIn and LogIn first apply the ordinary rule to the player and then ask MissionRules.Check
 * which missions that cleared. Claim and NewsRules.ClaimTickets then pay, each reward once. The
 * missions build on the player's footprints, distance, streak and completed lines, so the order of
 * steps within a test matters.
 */
using Mivolane.Server.Documents;
using Mivolane.Server.Rules;
using Mivolane.Server.Tests.Support;
using static Mivolane.Server.Tests.Support.Sample;

namespace Mivolane.Server.Tests.Rules;

public class RewardRulesTests
{
    private readonly Player _player = new();

    /// <summary>
    /// The group's end, 14:59:59Z, is the last second of the 10th in the sample time zone. Its
    /// RewardType 2 pays the character, not the 99 tickets. Distance as a string and RosenId as a
    /// number must both be readable.
    /// </summary>
    private readonly MissionGroup[] _missions = DocumentReader.ReadMissions(
        """
        [{"Id": "all", "RewardType": 2, "Chara": "special00001", "Tickets": 99,
          "StartDate": "2027-04-05T00:00:00", "EndDate": "2027-04-10T14:59:59Z", "Children": [
            {"SubId": "footprint", "MissionType": 1, "StationId": 1039, "RewardType": 1, "Tickets": 1},
            {"SubId": "place", "MissionType": 2, "Lat": 35.1, "Lng": 139, "Range": 200, "RewardType": 1, "Tickets": 2},
            {"SubId": "distance", "MissionType": 3, "Distance": "20000"},
            {"SubId": "streak", "MissionType": 4, "days": 2},
            {"SubId": "line", "MissionType": 5, "RosenId": 68}]},
         {"Id": "childless", "EndDate": null}]
        """,
        Zone,
        Assert.Fail
    );

    [Fact]
    public void Each_kind_of_mission_clears_once_on_its_own_condition_and_the_group_after_the_last()
    {
        Assert.Equal(["footprint"], CheckIn(0, April(5, "09:00")));
        // The place has a range of 200 m: 10,900 m north is still outside it, 11,000 m is inside.
        Assert.Empty(CheckIn(10_900, April(5, "10:00")));
        Assert.Equal(["place"], CheckIn(11_000, April(5, "11:00")));
        // The day's moves add up to 20,001 m, just past the 20,000 asked for.
        Assert.Equal(["distance"], CheckIn(20_001, April(5, "12:00")));
        Assert.Empty(LogIn(April(5, "13:00")));
        Assert.Equal(["streak"], LogIn(April(6)));

        // Three tickets walk the first line to its end. That clears the last child, and the group
        // follows in the same check, listed after it.
        _player.Tickets.Earn(3, April(6));
        WalkRules.UseTickets(_player, World);
        Assert.Equal(["line", "all"], LogIn(April(6)));
    }

    [Fact]
    public void Nothing_clears_outside_the_period_nor_on_a_footprint_from_before_it()
    {
        Assert.Empty(CheckIn(0, April(4, "23:59")));
        // The footprint of the 4th is on record, but predates the group's start at midnight and
        // must not clear the mission now.
        Assert.Empty(LogIn(April(5)));
        Assert.Empty(CheckIn(0, April(11, "00:00")));
    }

    [Fact]
    public void A_claim_pays_each_reward_once_and_is_all_or_nothing()
    {
        // False marks a mission as cleared but not yet paid.
        _player.Missions = new()
        {
            ["footprint"] = false,
            ["place"] = false,
            ["all"] = false,
        };
        // As every call does first, for clears that were stored without their times.
        MissionRules.TimeOlderClears(_player, April(5));

        // One uncleared or unknown id refuses the whole claim. The footprint named beside it stays
        // unpaid, which is why the later claim can still pay it.
        Refused.With(23, _player, () => Claim("footprint,streak", April(5)));
        Refused.With(23, _player, () => Claim("footprint,unknown", April(5)));
        Refused.With(24, _player, () => Claim("footprint", April(11, "00:00")));

        // The repeated place counts once: 1 + 2 = 3 tickets, while the group adds only its
        // character.
        var payout = Claim("all,footprint,place,place", April(10, "23:59"));
        Assert.Equal((3, 3, 3), (payout.Tickets, _player.Tickets.Held, _player.LatestDay.MissionTickets));
        Assert.Equal(["special00001"], payout.CharaIds);
        Assert.Contains("special00001", _player.OwnedCharas);
        Refused.With(23, _player, () => Claim("place", April(10)));
    }

    /// <summary>
    /// A date without a time lasts to the end of that day. The last case is the same instant as the
    /// one before it, 23:59:30 in the sample zone, written with another offset.
    /// </summary>
    [Theory]
    [InlineData("2027.4.5")]
    [InlineData("2027/04/05")]
    [InlineData("2027年4月5日")]
    [InlineData("2027-04-05T23:59:30")]
    [InlineData("2027-04-05T16:59:30+02:00")]
    public void News_tickets_are_paid_once_until_the_item_closes(string closeDate)
    {
        var news = DocumentReader.ReadNews(
            $$"""[{"id": "sorry", "ticket": 3, "closeDate": "{{closeDate}}"}, {"id": "plain", "closeDate": ""}]""",
            Zone,
            Assert.Fail
        );

        // An unknown item and a closed one give the same code, 12; 13 stands for an item without
        // tickets and 14 for one already claimed. An empty closeDate leaves the item open.
        Refused.With(12, _player, () => NewsRules.ClaimTickets(_player, news, "unknown", April(5)));
        Refused.With(12, _player, () => NewsRules.ClaimTickets(_player, news, "sorry", April(6, "00:00")));
        Refused.With(13, _player, () => NewsRules.ClaimTickets(_player, news, "plain", April(5)));
        Assert.Equal(3, NewsRules.ClaimTickets(_player, news, "sorry", April(5, "23:59")));
        Refused.With(14, _player, () => NewsRules.ClaimTickets(_player, news, "sorry", April(5, "23:59")));
    }

    [Fact]
    public void Rewards_are_bounded_and_ids_that_a_list_of_ids_cannot_hold_are_left_out_with_a_warning()
    {
        List<string> warnings = [];
        var groups = DocumentReader.ReadMissions(
            """
            [{"Id": "jackpot", "RewardType": 1, "Tickets": 2147483647, "Children": [
                {"SubId": "a,b", "RewardType": 1, "Tickets": 1}, {"SubId": "debt", "RewardType": 1, "Tickets": -5}]},
             {"Id": "c,d", "Children": [{"SubId": "orphan"}]}]
            """,
            Zone,
            warnings.Add
        );
        var news = DocumentReader.ReadNews(
            """[{"id": "gift", "ticket": 2147483647}, {"id": "e,f", "ticket": 3}]""",
            Zone,
            warnings.Add
        );

        // Treats each group as a mission ahead of its children, to compare them in one list.
        // Tickets are held between 0 and 1000, and ids with a comma are gone, since claims split
        // their ids at commas.
        Assert.Equal(
            [("jackpot", 1000), ("debt", 0)],
            groups
                .SelectMany(group => group.Children.Prepend(new Mission(group.Id, 0, group.Reward)))
                .Select(mission => (mission.Id, mission.Reward.Tickets))
        );
        Assert.Equal([("gift", 1000)], news.Select(item => (item.Id, item.Tickets)));
        // Three amounts were brought into range (jackpot, debt, gift) and three ids left out (a,b,
        // c,d and e,f). The orphan goes with its group and adds no warning.
        Assert.Equal(6, warnings.Count);
    }

    /// <summary>
    /// The check that the move was accepted ensures that an empty result means no mission cleared,
    /// not a refused check-in.
    /// </summary>
    private List<string> CheckIn(double metresNorth, Moment now)
    {
        Assert.True(CheckInRules.Take(_player, World, North(metresNorth), now).Accepted);
        return MissionRules.Check(_player, _missions, North(metresNorth), now);
    }

    /// <summary>
    /// Passes no position, so only missions that don't depend on the current place can clear here.
    /// </summary>
    private List<string> LogIn(Moment now)
    {
        LoginBonusRules.Take(_player, now, new Random(1));
        return MissionRules.Check(_player, _missions, checkIn: null, now);
    }

    private MissionPayout Claim(string ids, Moment now) => MissionRules.Claim(_player, _missions, ids.Split(','), now);
}
