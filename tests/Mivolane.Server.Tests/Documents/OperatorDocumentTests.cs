/*
 * Exercises the JSON documents an operator can put into the server's documents folder, and what
 * the game rules make of them. Tests write a file with Put, fetch it as the game would with
 * GetAsync, and call the API to see missions clear and gifts paid. Periods written with "first"
 * count from the day of the server's first start, 5 April 2027 here, so several tests turn the
 * clock or restart the server to see whether that day holds.
 */
using System.Text.Json.Nodes;
using Mivolane.Server.Storage;
using Mivolane.Server.Tests.Support;

namespace Mivolane.Server.Tests.Documents;

public class OperatorDocumentTests : ServerTest
{
    [Fact]
    public async Task Bundled_dates_follow_the_servers_clock()
    {
        Assert.Equal("2027.5.5", (string?)(await GetAsync("News.json"))[0]!["closeDate"]);
        // The closing date moves with the current day: 5 April gives 5 May, 6 April gives 6 May.
        TurnClockTo(Sample.April(6, "00:00"));
        Assert.Equal("2027.5.6", (string?)(await GetAsync("News.json"))[0]!["closeDate"]);
        Assert.Equal("2027-04-05T00:00:00", (string?)(await GetAsync("MissionList.json"))[0]!["StartDate"]);
    }

    [Fact]
    public async Task Periods_counted_from_the_first_start_stay_put_and_come_round_again_also_after_a_restart()
    {
        // {first-9/15} gives the start of the current 15-day round, the first one beginning nine
        // days before the first start: 5 April less 9 is 27 March, and +14 ends it on 10 April.
        // The next rounds begin on 11 and 26 April. {first+2:yyyy.M.d} names no round length and
        // stays at 7 April.
        Put(
            "MissionList.json",
            """
            [{"Id": "round", "StartDate": "{first-9/15}T00:00:00", "EndDate": "{first-9/15+14}T23:59:59"},
             {"Id": "since", "StartDate": "{first+2:yyyy.M.d}"}]
            """
        );

        (int Day, string Round)[] days =
        [
            (5, "03-27 04-10"),
            (10, "03-27 04-10"),
            (11, "04-11 04-25"),
            (26, "04-26 05-10"),
        ];
        foreach (var (day, round) in days)
        {
            TurnClockTo(Sample.April(day));
            // Were the first start taken anew at this restart, the fixed date would become 13
            // April.
            if (day == 11)
                await RestartAsync(Settings);
            var missions = await GetAsync("MissionList.json");

            Assert.Equal(round, $"{Day(missions[0]!["StartDate"])} {Day(missions[0]!["EndDate"])}");
            Assert.Equal("2027.4.7", (string?)missions[1]!["StartDate"]);
        }

        // Cuts "2027-03-27T00:00:00" down to "03-27".
        static string Day(JsonNode? time) => ((string)time!)[5..10];
    }

    [Fact]
    public async Task Each_round_of_a_period_clears_and_pays_afresh_and_takes_its_waiting_rewards_with_it()
    {
        Put(
            "MissionList.json",
            """
            [{"Id": "round", "RewardType": 1, "Tickets": 5,
              "StartDate": "{first-9/15}T00:00:00", "EndDate": "{first-9/15+14}T23:59:59", "Children": [
                {"SubId": "day", "MissionType": 4, "Days": 1, "RewardType": 1, "Tickets": 2},
                {"SubId": "here", "MissionType": 2, "Lat": 35, "Lng": 139, "Range": 200, "RewardType": 1, "Tickets": 1}]},
             {"Id": "older", "StartDate": "{first-9/15}T00:00:00", "EndDate": "{first-9/15+14}T23:59:59",
              "Children": [{"SubId": "kept", "RewardType": 1, "Tickets": 3}]}]
            """
        );
        var client = await NewPlayerAsync();

        // As a server that kept no times stored it: it belongs to the round now on.
        await Server.Players.EditAsync(client.PlayerId, player => player.Missions["kept"] = false);
        // False stands for cleared with the reward still waiting, true for claimed.
        AssertJson("""{"kept": false}""", (await client.GetPlayerAsync())["mission_clear_ids"]);
        // The group "older" clears along with "day" because its only child is already stored as
        // cleared.
        AssertJson(
            """["day", "older"]""",
            (await client.CallAsync("v5_getLoginBonus"))["clearCheckResult"]!["clear_ids"]
        );

        await client.CheckInAsync(Sample.North(0));
        await client.CallAsync("giveMissionReward", new { mission_ids = "day" });
        TurnClockTo(Sample.April(10, "23:59"));
        AssertJson(
            """{"kept": false, "older": false, "day": true, "here": false, "round": false}""",
            (await client.GetPlayerAsync())["mission_clear_ids"]
        );

        TurnClockTo(Sample.April(11, "00:00"));
        AssertJson("{}", (await client.GetPlayerAsync())["mission_clear_ids"]);
        (string Id, int Refusal)[] claims = [("kept", 24), ("older", 24), ("here", 24), ("round", 24), ("day", 23)];
        // Rewards left waiting went with their round and give 24. "day" was paid in that round and
        // is not yet cleared in this one, which gives 23.
        foreach (var (id, refusal) in claims)
            Assert.Equal(refusal, await client.RefusalOfAsync("giveMissionReward", new { mission_ids = id }));

        var bonus = await client.CallAsync("v5_getLoginBonus");
        // "older" stays out this time: its child was stored by hand for the last round, and
        // nothing here clears it again.
        AssertJson("""["day"]""", bonus["clearCheckResult"]!["clear_ids"]);
        var checkIn = await client.CheckInAsync(Sample.North(0));
        AssertJson("""["here", "round"]""", checkIn["MissionResult"]!["clear_ids"]);
        var payout = await client.CallAsync("giveMissionReward", new { mission_ids = "day,here,round" });
        // 2 for "day", 1 for "here" and 5 for the group "round".
        Assert.Equal(8, (int)payout["ticket_count"]!);
        AssertJson("""{"day": true, "here": true, "round": true}""", payout["mission_clear_ids"]);
    }

    /// <summary>
    /// The first two are the ends of the range a .NET date can hold, so nine days cannot be taken
    /// from one nor two added to the other. The third is no date at all.
    /// </summary>
    [Theory]
    [InlineData("0001-01-01")]
    [InlineData("9999-12-31")]
    [InlineData("a day")]
    public async Task A_stored_first_start_that_cannot_hold_the_periods_is_replaced_by_today(string stored)
    {
        Put(
            "MissionList.json",
            """
            [{"Id": "round", "StartDate": "{first-9/15}T00:00:00", "EndDate": "{first-9/15+14}T23:59:59",
              "Children": [{"SubId": "day", "MissionType": 4, "Days": 1}]},
             {"Id": "since", "StartDate": "{first+2:yyyy.M.d}"}]
            """
        );
        // One day after the real first start, to tell the two apart: today gives 28 March and 8
        // April, the old day would give 27 March and 7 April.
        TurnClockTo(Sample.April(6));
        // The row is changed while the server is stopped, so that the coming start reads it.
        await RestartAsync(Settings, whileStopped: () =>
        {
            using var sql = DatabaseFile.Open(Data.File("mivolane.db"));
            sql.Execute("UPDATE first_start SET day = ?1", stored);
        });

        var missions = await GetAsync("MissionList.json");
        Assert.Equal(
            ("2027-03-28T00:00:00", "2027.4.8"),
            ((string?)missions[0]!["StartDate"], (string?)missions[1]!["StartDate"])
        );
        var client = await NewPlayerAsync();
        AssertJson(
            """["day", "round"]""",
            (await client.CallAsync("v5_getLoginBonus"))["clearCheckResult"]!["clear_ids"]
        );
        Assert.Null(await client.RefusalOfAsync("giveMissionReward", new { mission_ids = "day,round" }));
    }

    [Theory]
    [InlineData("staging")]
    [InlineData("production")]
    public async Task Maintenance_lasts_while_the_operators_document_is_there(string build)
    {
        // One file governs both builds, and it must take effect on the next request, with no
        // restart after it is written or deleted.
        Assert.False(await IsMaintenanceAsync());
        Put("Mainte.json", """{"IsMaintenance": true}""");
        Assert.True(await IsMaintenanceAsync());
        File.Delete(Path.Combine(Server.DocumentsFolder, "Mainte.json"));
        Assert.False(await IsMaintenanceAsync());

        async Task<bool> IsMaintenanceAsync() => (bool)(await GetAsync("Mainte.json", build))["IsMaintenance"]!;
    }

    [Fact]
    public async Task The_rules_follow_the_operators_missions_and_news_and_keep_them_when_a_slip_breaks_the_file()
    {
        var client = await NewPlayerAsync();
        Put("News.json", """[{"id": "gift", "ticket": 7}]""");
        Put("MissionList.json", """[{"Id": "week", "Children": [{"SubId": "day", "MissionType": 4, "Days": 1}]}]""");

        AssertJson(
            """["day", "week"]""",
            (await client.CallAsync("v5_getLoginBonus"))["clearCheckResult"]!["clear_ids"]
        );
        Assert.Equal(12, await client.RefusalOfAsync("v4_getPoolTickets", new { id = "sorry" }));

        // Broken syntax, an object in place of the list, a number as an item, a text for the
        // tickets and an unreadable date. "sorry" is a gift in the server's own news, so it would
        // be paid if a slip made the server fall back to that.
        foreach (var slip in (string[])["[{", "{}", "[7]", """[{"ticket": "many"}]""", """[{"closeDate": "soon"}]"""])
        {
            Put("News.json", slip);
            Assert.Equal(12, await client.RefusalOfAsync("v4_getPoolTickets", new { id = "sorry" }));
        }
        // The last slip is still on disk here, so the gift is paid from the list last read without
        // error.
        Assert.Equal(7, (int)(await client.CallAsync("v4_getPoolTickets", new { id = "gift" }))["ticket"]!);
    }

    [Fact]
    public async Task Rewards_near_the_largest_number_are_paid_bounded_and_ids_with_commas_are_not_offered()
    {
        var client = await NewPlayerAsync();
        Put("News.json", """[{"id": "jackpot", "ticket": 2147483647}, {"id": "a,b", "ticket": 3}]""");
        Put(
            "MissionList.json",
            """
            [{"Id": "week", "RewardType": 1, "Tickets": 2147483647, "Children": [
                {"SubId": "day", "MissionType": 4, "Days": 1, "RewardType": 1, "Tickets": 2147483647},
                {"SubId": "c,d", "MissionType": 4, "Days": 1}]}]
            """
        );

        // "c,d" has the same condition as "day", yet it is not listed and does not keep "week"
        // from clearing. Claims send ids as one comma-separated text, where it would read as "c"
        // and "d".
        AssertJson(
            """["day", "week"]""",
            (await client.CallAsync("v5_getLoginBonus"))["clearCheckResult"]!["clear_ids"]
        );
        var payout = await client.CallAsync("giveMissionReward", new { mission_ids = "day,week" });
        // Each of the two rewards counts for 1000. Added as written, they would overflow an int.
        Assert.Equal(2000, (int)payout["ticket_count"]!);
        Assert.Equal(1000, (int)(await client.CallAsync("v4_getPoolTickets", new { id = "jackpot" }))["ticket"]!);
        Assert.Equal(12, await client.RefusalOfAsync("v4_getPoolTickets", new { id = "a,b" }));
    }

    private void Put(string name, string text) => File.WriteAllText(Path.Combine(Server.DocumentsFolder, name), text);

    private async Task<JsonNode> GetAsync(string name, string build = "production") =>
        JsonNode.Parse(await Http.GetStringAsync($"blob/{build}/mivolane/{name}"))!;
}
