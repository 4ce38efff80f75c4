/*
 * Checks how the server's storage copes with a call that fails, a damaged file, a missing table,
 * index or trigger, a player that cannot be read, and a schema version that is too high. Each test
 * works on one database file in its own temporary folder, either through Database directly or by
 * starting a server there. Damage is done through DatabaseFile while no server is running on the
 * folder, so the next start is what meets it. xUnit makes a new instance of the class for each
 * test, so no folder is shared.
 */
using Mivolane.Server.Storage;
using Mivolane.Server.Tests.Support;

namespace Mivolane.Server.Tests.Storage;

public sealed class DatabaseTests : IDisposable
{
    private readonly TempFolder _data = new();

    private string Path => _data.File("mivolane.db");

    /// <summary>
    /// Built anew on each read but on the same folder, so a second start finds what the first one
    /// left.
    /// </summary>
    private ServerSettings Settings => new() { DataFolder = _data.Path, ContentFolder = Sample.Folder };

    public void Dispose() => _data.Dispose();

    [Fact]
    public async Task A_call_that_fails_half_way_changes_nothing_and_spares_the_calls_that_share_its_commit()
    {
        await using var database = Database.Open(Path);
        using var allQueued = new ManualResetEventSlim();
        SignIn[] ids =
        [
            new(SignInKind.Custom, "before"),
            new(SignInKind.Custom, "fails"),
            new(SignInKind.Custom, "after"),
        ];

        var before = database.RunAsync(store =>
        {
            // Holds the first call until all three are queued, so that they can share one commit.
            // Without the wait it might be committed before the others arrive, and the test would
            // show nothing about calls that share one.
            allQueued.Wait();
            store.Accounts.Create(ids[0]);
        });
        var fails = database.RunAsync(store =>
        {
            // The account is created before the throw, so that the failing call has something to
            // undo.
            store.Accounts.Create(ids[1]);
            throw new InvalidOperationException();
        });
        var after = database.RunAsync(store => store.Accounts.Create(ids[2]));
        allQueued.Set();

        // The exception must reach the caller of the failing call alone; the other two tasks have
        // to complete normally.
        await Task.WhenAll(before, after, Assert.ThrowsAsync<InvalidOperationException>(() => fails));
        var stored = await database.RunAsync(store => ids.Select(id => store.Accounts.Find(id) is not null).ToList());
        Assert.Equal([true, false, true], stored);
    }

    [Fact]
    public async Task A_damaged_database_is_left_as_it_is_until_it_is_set_aside()
    {
        var rubbish = new string('?', 5000);
        await File.WriteAllTextAsync(Path, rubbish);

        var damaged = await Assert.ThrowsAsync<DamagedDatabaseException>(() => MivolaneServer.StartAsync(Settings));
        // The second start would meet the same rubbish and throw again if the file were not moved
        // out of its way first. The returned path is where its content must still be found,
        // unchanged.
        var aside = damaged.SetAside();

        await using var server = await MivolaneServer.StartAsync(Settings);
        Assert.Equal(rubbish, await File.ReadAllTextAsync(aside));
    }

    [Theory]
    [InlineData("DROP TABLE sessions")]
    [InlineData("DROP INDEX sign_ins_by_account")]
    [InlineData("DROP TRIGGER count_new_player")]
    [InlineData("DROP TABLE events; CREATE TABLE events (id INTEGER PRIMARY KEY)")]
    public async Task A_database_that_lacks_what_its_version_made_is_damaged(string damage)
    {
        // One start and stop makes a whole database. The damage leaves its version number as it
        // was, so that number alone cannot tell that something is missing.
        await (await MivolaneServer.StartAsync(Settings)).DisposeAsync();
        using (var sql = DatabaseFile.Open(Path))
            sql.Execute(damage);

        await Assert.ThrowsAsync<DamagedDatabaseException>(() => MivolaneServer.StartAsync(Settings));
    }

    [Theory]
    [InlineData("""'{"Lap":"x"}'""")]
    [InlineData("json_set(state, '$.Tickets.Spent', json_extract(state, '$.Tickets.Earned') + 1)")]
    [InlineData("json_set(state, '$.LatestDay.MoveTickets', 1)")] // with no distance that earned it
    [InlineData("json_set(state, '$.Logins.Streak', -1)")]
    [InlineData("""json_set(state, '$.Footprints', json('{"3": null}'))""")]
    public async Task A_player_who_cannot_be_read_stops_a_profiles_server_and_is_refused_by_a_server_of_many(
        string damage
    )
    {
        await using (var server = await MivolaneServer.StartAsync(Settings))
        using (var http = new HttpClient { BaseAddress = server.BaseAddress })
            await (await SignInAsync(http)).GetPlayerAsync();
        string damaged;
        using (var sql = DatabaseFile.Open(Path))
        {
            // The damage is an SQL expression and not a value, so it can build on the stored
            // state. No WHERE is needed, as one player has been made.
            sql.Execute($"UPDATE players SET state = {damage}");
            damaged = sql.Text("SELECT state FROM players")!;
        }

        // Only with this setting does the start itself come upon the damaged player.
        await Assert.ThrowsAsync<DamagedDatabaseException>(() =>
            MivolaneServer.StartAsync(Settings with { ReadsEveryPlayerAtStart = true })
        );
        // Without the setting the server starts and the login succeeds; the refusal comes when a
        // function needs the player.
        await using (var server = await MivolaneServer.StartAsync(Settings))
        using (var http = new HttpClient { BaseAddress = server.BaseAddress })
        {
            var client = await SignInAsync(http);
            foreach (var function in (string[])["createNewPlayerData", "v5_getLoginBonus", "v4_useTickets"])
                Assert.Equal(6, await client.RefusalOfAsync(function));
        }
        // The refused calls must not have written over the state, which could otherwise no longer
        // be repaired.
        using (var sql = DatabaseFile.Open(Path))
            Assert.Equal(damaged, sql.Text("SELECT state FROM players"));
    }

    [Fact]
    public async Task A_newer_programs_database_is_refused()
    {
        // No server has run in this folder, so the version number is all that was put into the
        // database.
        using (var sql = DatabaseFile.Open(Path))
            sql.Execute("PRAGMA user_version = 99");

        // Assert.ThrowsAsync accepts the exact type only, so a DamagedDatabaseException would fail
        // here.
        var failure = await Assert.ThrowsAsync<ServerStartException>(() => MivolaneServer.StartAsync(Settings));

        Assert.Contains("newer version", failure.Message);
    }

    private static async Task<Client> SignInAsync(HttpClient http)
    {
        // The fixed id leads back to the same account after a restart, and so to the player that
        // was damaged.
        var client = new Client(http);
        await client.LogInAsync("member");
        return client;
    }
}
