/*
 * Pins the storage limits for user data and player events by setting them low enough to cross with
 * a few short requests. The user data test works through the API alone: it takes the player's
 * state, sends batches that must fail, and compares the state again. The event test also reads the
 * database file directly, once the server has been moved to another data folder.
 */
using System.Net;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using Mivolane.Server.Tests.Support;

namespace Mivolane.Server.Tests.Api;

public class StorageLimitTests : ServerTest
{
    private const string Prefs = """{"TutorialFlag":1}""";

    private protected override ServerSettings Settings =>
        base.Settings with
        {
            MostUserDataKeys = 3,
            MostUserDataBytes = 100,
            MostEventBytes = 200,
            EventsKept = 4,
        };

    [Fact]
    public async Task User_data_past_its_limits_is_refused_whole_and_changes_nothing()
    {
        var client = await NewPlayerAsync();
        Assert.Equal(
            HttpStatusCode.OK,
            (await UpdateAsync(client, ("player_prefs", Prefs), ("a", ""), ("b", ""))).Status
        );
        // Each batch opens with a change to player_prefs that would be fine alone, so a partial
        // save would show. The first adds a fourth key where 3 are allowed. The others make one
        // entry too big, the last with 34 characters of 3 UTF-8 bytes each, 102 bytes in all.
        var filled = await client.GetPlayerAsync();
        (string Key, string Value)[][] refused =
        [
            [("player_prefs", "{}"), ("c", "")],
            [("player_prefs", "{}"), ("a", new string('x', 100))],
            [("player_prefs", "{}"), ("b", new string('駅', 34))],
        ];

        foreach (var entries in refused)
        {
            var reply = await UpdateAsync(client, entries);
            Assert.Equal((HttpStatusCode.BadRequest, "StorageLimitExceeded"), (reply.Status, reply.Error));
        }

        AssertJson(filled.ToJsonString(), await client.GetPlayerAsync());
        // 99 x's pass where 100 did not. With "{}" the values come to 101 bytes, so the limit of
        // 100 is not on their sum.
        var within = await UpdateAsync(client, ("player_prefs", "{}"), ("a", new string('x', 99)), ("b", ""));
        Assert.Equal(HttpStatusCode.OK, within.Status);
        Assert.Equal("{}", (string?)(await client.GetPlayerAsync())["player_prefs"]);
    }

    [Fact]
    public async Task A_player_keeps_only_the_newest_events_and_an_oversized_one_is_refused()
    {
        var (busy, quiet) = (await NewPlayerAsync("busy"), await NewPlayerAsync("quiet"));
        // Written before the busy player's seven, so trimming by age across all players would drop
        // it.
        await WriteEventAsync(quiet, 1);
        for (var number = 1; number <= 7; number++)
            await WriteEventAsync(busy, number);

        var oversized = await busy.PostAsync(
            "WritePlayerEvent",
            new { EventName = "ClientError", Body = new { ErrorLabel = new string('x', 200) } }
        );

        Assert.Equal((HttpStatusCode.BadRequest, "StorageLimitExceeded"), (oversized.Status, oversized.Error));
        await RestartAsync(Settings with { DataFolder = Data.File("elsewhere") });
        Assert.Equal([4, 5, 6, 7, 1], StoredEventNumbers());
    }

    private static Task<Reply> UpdateAsync(Client client, params (string Key, string Value)[] entries)
    {
        var data = new JsonObject();
        foreach (var (key, value) in entries)
            data[key] = value;
        return client.PostAsync("UpdateUserData", new JsonObject { ["Data"] = data });
    }

    private static async Task WriteEventAsync(Client client, int number) =>
        Assert.Equal(
            HttpStatusCode.OK,
            (
                await client.PostAsync("WritePlayerEvent", new { EventName = "ClientError", Body = new { number } })
            ).Status
        );

    private List<long> StoredEventNumbers()
    {
        // Without pooling, disposing the connection closes the file instead of keeping its handle
        // for reuse.
        using var sql = new SqliteConnection($"Data Source={Data.File("mivolane.db")};Pooling=false");
        sql.Open();
        using var query = sql.CreateCommand();
        // Sorting by account puts busy, created first, ahead of quiet; the id then gives the order
        // of writing.
        query.CommandText = "SELECT json_extract(body, '$.number') FROM events ORDER BY account, id";
        using var rows = query.ExecuteReader();
        List<long> numbers = [];
        while (rows.Read())
            numbers.Add(rows.GetInt64(0));
        return numbers;
    }
}
