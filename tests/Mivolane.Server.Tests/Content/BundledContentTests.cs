/*
 * Plays through the shipped content over HTTP, moving the test clock on instead of waiting. The
 * lap test alternates RideToTheEndAsync with the choice of a next line and keeps its own ticket
 * account in _earned and _spent. The mission test has MeetAsync fulfil a mission's conditions,
 * partly by editing the stored player, and then claims the rewards group by group. A last test
 * checks the download pack and the station pictures.
 */
using System.Security.Cryptography;
using System.Text.Json.Nodes;
using Mivolane.Server.Content;
using Mivolane.Server.Documents;
using Mivolane.Server.Rules;
using Mivolane.Server.Tests.Support;

namespace Mivolane.Server.Tests.Content;

/// <summary>The server on the content that ships with it.</summary>
public class BundledContentTests : ServerTest
{
    /// <summary>
    /// Loaded apart from the server under test, so that the expected lines and positions come from
    /// the content itself and not from the server's answers.
    /// </summary>
    private readonly ServerContent _content = new(new ServerSettings { DataFolder = "" }.ContentFolder);

    /// <summary>
    /// Tickets summed across lines and laps. xUnit builds a new instance for each test, so both
    /// sums start at zero.
    /// </summary>
    private int _earned;
    private int _spent;

    /// <summary>
    /// Built anew rather than from base.Settings, so the content folder keeps its default, the one
    /// _content reads.
    /// </summary>
    private protected override ServerSettings Settings =>
        new()
        {
            DataFolder = Data.Path,
            TimeProvider = Clock,
            TimeZone = Sample.Zone,
            Seed = 1,
        };

    [Fact]
    public async Task A_player_goes_through_three_laps_of_every_line_and_no_ticket_is_lost_or_made_up()
    {
        var client = await NewPlayerAsync();
        // Stage 6 lines join one at a time: lap 1 rides none of them, lap 2 the first, lap 3 the
        // first two. The index lap - 1 below needs at least three such lines.
        var extraLines = _content.World.Lines.Where(line => line.Stage == 6).Select(line => line.Id).ToList();
        var everyLap = _content.World.Lines.Select(line => line.Id).Except(extraLines).ToList();

        for (var lap = 1; lap <= 3; lap++)
        {
            List<string> ridden = [];
            JsonNode progress;
            do
            {
                ridden.Add(await RideToTheEndAsync(client));
                progress = await client.CallAsync("v3_getRosen");
                // A line is chosen even when the lap is complete, since the first ride of the next
                // lap needs one to stand on.
                var selectRosenId = progress["packs"]!.AsObject().Last().Key;
                Assert.Null(await client.RefusalOfAsync("v3_selectRosen", new { selectRosenId }));
            } while (!(bool)progress["isLapComplete"]!);

            // Both sides are sorted, so the riding order is free, but a line missed or ridden
            // twice fails.
            Assert.Equal(everyLap.Concat(extraLines.Take(lap - 1)).Order(), ridden.Order());
            Assert.Equal((lap + 1, extraLines[lap - 1]), ((int)progress["lap_count"]!, (string?)progress["newRosen"]));
        }
        // The score follows the tickets earned; spending them does not lower it.
        Assert.Equal(_earned, (int)(await client.CallAsync("getRanking"))["Total"]!["Score"]!);
    }

    [Fact]
    public async Task Every_mission_can_be_cleared_and_claimed_and_every_gift_in_the_news_taken()
    {
        var client = await NewPlayerAsync();
        // Fetched from the server, which fills in the dates. Assert.Fail as the callback turns a
        // complaint from the reader into a test failure.
        var groups = DocumentReader.ReadMissions(await GetDocumentAsync("MissionList.json"), Sample.Zone, Assert.Fail);
        var gifts = DocumentReader
            .ReadNews(await GetDocumentAsync("News.json"), Sample.Zone, Assert.Fail)
            .Where(item => item.Tickets > 0);
        var specials = (await client.CallAsync("getSpecialCharaDatas"))["charaList"]!.AsArray();
        Assert.NotEmpty(groups);
        Assert.NotEmpty(gifts);

        // Each group as soon as it has cleared, since the days that meeting them all takes would end some rounds.
        HashSet<string?> given = [];
        foreach (var group in groups)
        {
            foreach (var mission in group.Children)
                await MeetAsync(client, mission);
            // The group's own id is claimed in the same request as its children, whose clearing
            // clears the group.
            var ids = group.Children.Select(child => child.Id).Append(group.Id);
            var payout = await client.CallAsync("giveMissionReward", new { mission_ids = string.Join(',', ids) });
            Assert.Null(payout["ExceptionCode"]);
            given.UnionWith(payout["chara_ids"]!.AsArray().Select(id => (string?)id));
        }
        Assert.Subset(specials.Select(chara => (string?)chara!["charaId"]).ToHashSet(), given);
        foreach (var gift in gifts)
            Assert.Null(await client.RefusalOfAsync("v4_getPoolTickets", new { id = gift.Id }));
    }

    [Fact]
    public async Task The_pack_matches_its_catalogue_and_a_check_in_names_pictures_that_are_there()
    {
        var files = JsonNode.Parse(await Http.GetStringAsync("pack/catalog.json"))!["files"]!.AsArray();
        Assert.NotEmpty(files);
        foreach (var file in files)
        {
            var bytes = await Http.GetByteArrayAsync($"pack/{file!["name"]}");
            Assert.Equal((int)file["size"]!, bytes.Length);
            // Convert.ToHexString writes capitals, hence the comparison without regard to case.
            Assert.Equal((string?)file["sha256"], Convert.ToHexString(SHA256.HashData(bytes)), ignoreCase: true);
        }

        var station = (await (await NewPlayerAsync()).CheckInAsync(PositionOf(1039)))["NearStation"]!["station"]!;
        foreach (var key in (string[])["station_building", "station_building_thumb"])
        {
            using var picture = await Http.GetAsync((string?)station[key]);
            Assert.Equal("image/png", picture.Content.Headers.ContentType?.MediaType);
        }
    }

    private Task<string> GetDocumentAsync(string name) => Http.GetStringAsync($"blob/production/mivolane/{name}");

    private Position PositionOf(int stationId)
    {
        var station = _content.World.FindStation(stationId)!;
        return new Position(station.Lat, station.Lng);
    }

    /// <summary>Day after day, counting only what the answers say was earned and spent.</summary>
    private async Task<string> RideToTheEndAsync(Client client)
    {
        while (true)
        {
            var walk = await client.CallAsync("v4_useTickets");
            // A new player's first walk starts from 0 - 0, so a walk without tickets must be
            // answered too. Later walks must find exactly the balance that the earlier answers add
            // up to.
            Assert.Equal(_earned - _spent, (int)walk["beforeTickets"]!);
            _spent += (int)walk["usedTickets"]!;
            if ((bool)walk["isRosenComplete"]!)
                return (string)walk["sugorokuRosenId"]!;

            Clock.Advance(TimeSpan.FromHours(17));
            _earned += (int)(await client.CallAsync("v5_getLoginBonus"))["getTickets"]!;
            var checkIn = await client.CheckInAsync(PositionOf((int)walk["sugorokuStationId"]!));
            _earned += (int)checkIn["MoveLocation"]!["get_tickets"]!;
        }
    }

    private async Task MeetAsync(Client client, Mission mission)
    {
        await Server.Players.EditAsync(client.PlayerId, player =>
        {
            // Added whatever the mission's kind, and ahead of the login and check-in below, which
            // have to see the raised values.
            player.TotalMetres += mission.TotalMetres;
            player.Logins.Streak += mission.Days;
        });
        if (mission.Kind == MissionKind.FinishedLine)
        {
            await Server.Players.StandOnLineAsync(client.PlayerId, mission.LineId, stopsLeft: 1);
            await Server.Players.GiveTicketsAsync(client.PlayerId, 1);
            await client.CallAsync("v4_useTickets");
        }

        // Time has to pass before the check-in, as a long move made in no time is refused as too
        // fast.
        Clock.Advance(TimeSpan.FromHours(12));
        await client.CallAsync("v5_getLoginBonus");
        var checkIn = await client.CheckInAsync(
            mission.Kind switch
            {
                MissionKind.Footprint => PositionOf(mission.StationId),
                MissionKind.Place => new Position(mission.Lat, mission.Lng),
                _ => PositionOf(1039),
            }
        );
        Assert.Contains(
            mission.Id,
            checkIn["MissionResult"]!["mission_clear_ids"]!.AsObject().Select(entry => entry.Key)
        );
    }
}
