/*
 * Checks GetTitleData and WritePlayerEvent through the calls of a logged-in client. The settings
 * allow batchGeneratePlayer, which the first test uses to raise the player count.
 */
using System.Text.Json.Nodes;
using Mivolane.Server.Tests.Support;

namespace Mivolane.Server.Tests.Api;

public class TitleDataTests : ServerTest
{
    private protected override ServerSettings Settings => base.Settings with { AllowBatchGenerate = true };

    [Fact]
    public async Task Title_data_holds_the_stations_and_the_real_number_of_players_as_texts()
    {
        var client = await NewPlayerAsync();
        await NewPlayerAsync("another");
        await new Client(Http).LogInAsync("signed in, but never played");
        await client.CallAsync("batchGeneratePlayer");
        string[] keys = ["discard_stations", "station_master", "ranking_total_players", "unknown"];

        var data = (await client.PostAsync("GetTitleData", new { Keys = keys })).Data["Data"]!.AsObject();

        // The key "unknown" is left out of the answer rather than sent as null, and the others
        // keep the order asked for.
        Assert.Equal(keys[..3], data.Select(entry => entry.Key));
        // The logins above can account for three players at most, so at least two of the 5 come
        // from batchGeneratePlayer.
        Assert.Equal("5", (string?)data["ranking_total_players"]);
        AssertJson(
            """{"BelongRosen": {"10": [900]}, "DiscardStation": {"900": {"StationId": 900, "StationName": "旧川辺"}}}""",
            JsonNode.Parse((string)data["discard_stations"]!)
        );
        AssertJson(
            """{"name": "中央", "kana": "ちゅうおう", "note": "まんなか"}""",
            JsonNode.Parse((string)data["station_master"]!)!["1039"]
        );
    }

    [Fact]
    public async Task Every_event_gets_an_id_of_its_own()
    {
        var client = await NewPlayerAsync();
        var report = new { EventName = "error", Body = new { code = 101 } };

        // The same report goes out twice, so an id made from its contents alone would repeat.
        var first = await client.PostAsync("WritePlayerEvent", report);
        var second = await client.PostAsync("WritePlayerEvent", report);

        Assert.NotEqual((string?)first.Data["EventId"], (string?)second.Data["EventId"]);
    }
}
