/*
 * Checks that a player's files outlast kills, damage, failed writes and a second copy of the game.
 * The test class is created anew for each test, so every case has its own folder and list of
 * notices. A typical test runs the game or a session on the folder, closes it, changes a file and
 * starts again; closing comes first because a profile in use is refused to a second copy. Results
 * are read from the files, the notices and the log.
 */
using Microsoft.Data.Sqlite;
using Mivolane.Server;

namespace Mivolane.Host.Tests.Storage;

public sealed class ProfileTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly List<string> _notices = [];

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_setting_is_on_the_disk_as_soon_as_the_game_has_written_it()
    {
        using var game = _folder.Open();
        var settings = game.Resolve<DevicePrefsRepositoryProvider>();
        settings.SetInt("count", 3);
        settings.SetFloat("share", 0.25f);
        settings.SetString("name", "るーね");

        // What a kill would leave behind: the game is never closed before the file is read.
        using var remains = new TempFolder();
        // The copy goes to a folder of its own because the running game still holds the first one.
        File.Copy(_folder.File("preferences.json"), remains.File("preferences.json"));
        using var profile = new Profile(remains.Path, _notices.Add);
        var store = new PreferenceStore(profile);

        Assert.Equal((3, 0.25f, "るーね"), (store.GetInt("count"), store.GetFloat("share"), store.GetString("name")));
    }

    [Fact]
    public void What_was_not_saved_is_saved_at_exit_and_a_key_holds_one_kind_of_value()
    {
        using var game = _folder.Open();
        game.Preferences.SetInt("key", 1);
        // The text takes the place of the number under the same key, so after the restart GetInt
        // falls back to its default of -1.
        game.Preferences.SetString("key", "text");

        game.Restart();

        Assert.Equal((-1, "text"), (game.Preferences.GetInt("key", -1), game.Preferences.GetString("key")));
    }

    /// <summary>
    /// Besides empty and cut-off files, this covers JSON that parses but breaks a rule: a map or a
    /// text that is null, empty ids, a latitude of 500. An empty database counts as damaged too.
    /// </summary>
    [Theory]
    [InlineData("preferences.json", "")]
    [InlineData("preferences.json", """{"ints":{"a":1""")]
    [InlineData("preferences.json", """{"ints":null,"floats":{},"texts":{}}""")]
    [InlineData("preferences.json", """{"ints":{},"floats":{},"texts":{"a":null}}""")]
    [InlineData("ids.json", """{"memberId":"","authId":""}""")]
    [InlineData("clock.json", "null")]
    [InlineData("place.json", """{"lat":500,"lng":0}""")]
    [InlineData("server/mivolane.db", "this is not a database, however long one looks at it")]
    [InlineData("server/mivolane.db", "")]
    public async Task A_damaged_file_is_set_aside_beside_earlier_ones_and_the_player_is_told(string name, string damage)
    {
        Directory.CreateDirectory(_folder.File("server"));
        File.WriteAllText(_folder.File(name), damage);
        // With number 1 taken, the damaged file must become number 2 and leave the earlier one as
        // it is.
        File.WriteAllText(_folder.File(name + ".damaged-1"), "earlier");

        // Awaiting Started lets the server get as far as opening its database, and the session is
        // closed before its files are read.
        using (var session = new GameSession(new() { ProfileFolder = _folder.Path, TellPlayer = _notices.Add }))
            await session.Server!.Started;

        Assert.Equal("earlier", File.ReadAllText(_folder.File(name + ".damaged-1")));
        Assert.Equal(damage, File.ReadAllText(_folder.File(name + ".damaged-2")));
        Assert.Contains(".damaged-2", Assert.Single(_notices));
        Assert.Contains(".damaged-2", File.ReadAllText(_folder.File("mivolane.log")));
    }

    /// <summary>
    /// The states go from text that does not parse ('1' is 0x31 and 'q' 0x71) through wrong types
    /// and a null list to a contradiction: Spent as Earned + 1 is valid JSON, but more tickets than
    /// were ever earned. The last case leaves the players alone and breaks the schema instead.
    /// </summary>
    [Theory]
    [InlineData("UPDATE players SET state = replace(state, '\"Lap\":1', '\"Lap\":q')")] // one bit flipped
    [InlineData("UPDATE players SET state = '{'")]
    [InlineData("UPDATE players SET state = 'null'")]
    [InlineData("UPDATE players SET state = '{\"Lap\":\"x\"}'")]
    [InlineData("UPDATE players SET state = json_set(state, '$.OwnedCharas', json('null'))")]
    [InlineData(
        "UPDATE players SET state = json_set(state, '$.Tickets.Spent', json_extract(state, '$.Tickets.Earned') + 1)"
    )]
    [InlineData("DROP TABLE sessions")]
    public void A_saved_game_that_cannot_be_read_is_set_aside_whole_before_a_new_one_begins(string damage)
    {
        string playerId;
        using (var game = _folder.Open())
        {
            game.WaitForSignIn();
            playerId = game.PlayerId;
        }
        var database = _folder.File("server/mivolane.db");
        // Without pooling, disposing the connection closes the file. A pooled one could keep it
        // open while it is read below and moved by the next run.
        using (var connection = new SqliteConnection($"Data Source={database};Pooling=false"))
        {
            connection.Open();
            using var command = new SqliteCommand(damage, connection);
            command.ExecuteNonQuery();
        }
        // Taken after the damage, so that the file set aside can be compared byte for byte with
        // what the server found.
        var damaged = File.ReadAllBytes(database);

        using var again = _folder.Open();
        again.WaitForSignIn();

        Assert.NotEqual(playerId, again.PlayerId);
        Assert.Equal(damaged, File.ReadAllBytes(database + ".damaged-1"));
        Assert.Contains($"The saved game was damaged and has been set aside as {database}.damaged-1", ReadLog());
    }

    [Theory]
    [InlineData(false, true, "have been recovered from preferences.json, and the progress is kept")]
    [InlineData(true, true, "have been recovered from preferences.json, and the progress is kept")]
    [InlineData(false, false, "could not be recovered, so the progress made with them could not be found")]
    public void Damaged_sign_in_ids_are_recovered_from_the_settings_where_they_are_there(
        bool isGuest,
        bool settingsHoldThem,
        string notice
    )
    {
        var options = new DriverOptions
        {
            ProfileFolder = _folder.Path,
            IsGuest = isGuest,
            SkipTutorial = true,
        };
        string playerId;
        using (var game = new GameDriver(options))
        {
            SignIn(game);
            playerId = game.PlayerId;
            // With this one key gone, the settings no longer hold all that is needed to find the
            // player again.
            if (!settingsHoldThem)
                game.Preferences.DeleteKey(DevicePrefsKey.AUTH_ID);
        }
        // Written once the first run has ended, so that nothing done at its exit can replace it.
        File.WriteAllText(_folder.File("ids.json"), "{");

        using var again = new GameDriver(options);
        SignIn(again);

        // Compares two truths: the player is the same exactly where the settings held the ids.
        Assert.Equal(settingsHoldThem, again.PlayerId == playerId);
        Assert.Contains(
            $"ids.json was damaged and has been set aside as {_folder.File("ids.json.damaged-1")}",
            ReadLog()
        );
        Assert.Contains(notice, ReadLog());

        void SignIn(GameDriver game)
        {
            if (isGuest)
                game.TapWhenReady("GuestNext");
            game.WaitForSignIn();
        }
    }

    [Theory]
    [InlineData("mivolane.db", "file")]
    [InlineData("mivolane.db-wal", "file")]
    [InlineData("", "folder")] // where a damaged one would be set aside
    public async Task A_saved_game_that_cannot_be_written_is_refused_by_name(string name, string what)
    {
        using (var game = _folder.Open())
            game.WaitForSignIn();
        // An empty name gives a path that ends in a separator, which the refusal does not show.
        var path = Path.TrimEndingDirectorySeparator(_folder.File($"server/{name}"));
        // SQLite normally deletes the -wal file when the last connection closes, so an empty one
        // is made to carry the attribute.
        if (!Path.Exists(path))
            File.WriteAllBytes(path, []);
        // Has to come before the attribute, which in the first case would refuse this very write.
        File.WriteAllText(_folder.File("server/mivolane.db"), "damaged");
        File.SetAttributes(path, File.GetAttributes(path) | FileAttributes.ReadOnly);
        try
        {
            using var session = new GameSession(new() { ProfileFolder = _folder.Path, TellPlayer = _notices.Add });
            var refusal = await Assert.ThrowsAsync<ServerStartException>(() => session.Server!.Started);

            Assert.Equal($"Cannot write the database {what} {path}: it is read-only.", refusal.Message);
        }
        finally
        {
            // A read-only entry can keep the temporary folder from being deleted.
            File.SetAttributes(path, File.GetAttributes(path) & ~FileAttributes.ReadOnly);
        }
    }

    [Fact]
    public void A_save_that_fails_is_reported_once_keeps_the_old_file_and_is_made_up_for()
    {
        using var profile = new Profile(_folder.Path, _notices.Add);
        var store = new PreferenceStore(profile);
        store.SetInt("key", 1);
        store.Save();

        // A folder under this name blocks the new file, so the save fails before preferences.json
        // is touched and the value there stays 1.
        var obstacle = Directory.CreateDirectory(_folder.File("preferences.json.new"));
        store.SetInt("key", 2);
        store.Save();
        // Fails again, but must not add a second notice.
        store.Save();
        Assert.Single(_notices);
        Assert.Equal(1, new PreferenceStore(profile).GetInt("key"));

        obstacle.Delete();
        // Nothing was set since the failure, so this writes 2 only if the store still counts
        // itself as unsaved.
        store.Save();
        Assert.Equal(2, new PreferenceStore(profile).GetInt("key"));
    }

    [Fact]
    public void A_second_copy_is_refused_until_the_first_has_ended()
    {
        using (_folder.Open())
            Assert.Contains("already running", Assert.Throws<ProfileException>(_folder.Open).Message);

        _folder.Open().Dispose();
    }

    [Fact]
    public void A_profile_that_cannot_be_written_is_refused_by_name()
    {
        // A plain file stands where a parent folder is needed, which fails whatever rights the
        // user has.
        File.WriteAllText(_folder.File("file"), "");

        var refusal = Assert.Throws<ProfileException>(() => new Profile(_folder.File("file/profile"), _notices.Add));

        Assert.StartsWith($"Cannot write to the profile {_folder.File("file/profile")}", refusal.Message);
    }

    [Fact]
    public void Nothing_in_a_profile_is_open_to_other_users()
    {
        if (OperatingSystem.IsWindows())
            return;
        // Read, write and execute for the group and for others, octal 077.
        const UnixFileMode others = (UnixFileMode)0b000_111_111;
        // Starts at 755, so the game has to tighten the folder itself, which the loop checks along
        // with its entries.
        File.SetUnixFileMode(_folder.Path, (UnixFileMode)0b111_101_101);

        using (var game = _folder.Open())
            game.WaitForSignIn();

        foreach (var path in Directory.GetFileSystemEntries(_folder.Path).Append(_folder.Path))
            Assert.True((File.GetUnixFileMode(path) & others) == 0, path);
    }

    [Fact]
    public void The_log_holds_no_id_that_signs_in_and_no_session_ticket()
    {
        using var game = _folder.Open();
        game.WaitForSignIn();
        var ids = game.Session.App.Ids;
        var ticket = game.Resolve<Game.Backend.Login.PlayFabLoginManagerProvider>().GetSessionTicket();
        game.Loop.Log.Warning($"A careless line about {ids.MemberText()}");

        game.Restart();

        var log = File.ReadAllText(_folder.File("mivolane.previous.log"));
        // These two lines show that the log was really written, as an empty one would pass the
        // check for secrets.
        Assert.Contains("A careless line", log);
        Assert.Contains("debug_mivo_title_scene_start", log);
        Assert.All([ids.MemberId, ids.AuthId, ticket], secret => Assert.DoesNotContain(secret, log));
    }

    private string ReadLog() => File.ReadAllText(_folder.File("mivolane.log"));
}
