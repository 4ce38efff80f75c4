/*
 * Checks who may act for which player: signing in with a member or device id, linking and
 * unlinking those ids, and the session tickets that result. A Client holds the ticket of its
 * latest login, so two clients signed in with one id stand for an old and a new device. API
 * operations refuse with a status and an error name, functions with a number. Tests that look into
 * the database first restart the server on another folder, so that it lets go of the file.
 */
using System.Net;
using System.Text;
using Microsoft.Data.Sqlite;
using Mivolane.Server.Tests.Support;

namespace Mivolane.Server.Tests.Api;

public class SignInTests : ServerTest
{
    [Theory]
    [InlineData("CustomID")]
    [InlineData("AndroidDeviceID")]
    [InlineData("IOSDeviceID")]
    public async Task A_login_creates_an_account_only_when_asked_and_finds_it_again(string with)
    {
        var client = new Client(Http);

        AssertJson(
            """
            {"code": 400, "status": "BadRequest", "error": "AccountNotFound", "errorCode": 1001,
             "errorMessage": "No account has that id."}
            """,
            (await client.LogInAsync("id", create: false, with)).Body
        );
        // NewlyCreated is true here only if the refused login before it left no account behind.
        var first = (await client.LogInAsync("id", create: true, with)).Data;
        var second = (await client.LogInAsync("id", create: false, with)).Data;

        Assert.Equal((true, false), ((bool)first["NewlyCreated"]!, (bool)second["NewlyCreated"]!));
        Assert.Matches($"^{first["PlayFabId"]}[0-9a-f]{{32,}}$", client.Ticket);
    }

    [Theory]
    [InlineData("AndroidDeviceID", "AndroidDeviceId")]
    [InlineData("IOSDeviceID", "DeviceId")]
    public async Task A_guest_stops_after_the_first_line_and_goes_on_as_a_member_having_lost_nothing(
        string with,
        string field
    )
    {
        await NewPlayerAsync("taken");
        var guest = await NewPlayerAsync("device", with);
        // RefusalOfAsync gives null when the function accepts the call. A guest gets through this
        // once, and after using tickets the same call is refused with 19.
        Assert.Null(await guest.RefusalOfAsync("v3_getRosen"));
        // Of these 5 tickets 2 are left after the next call, and the member must still hold those
        // 2 at the end.
        await Server.Players.GiveTicketsAsync(guest.PlayerId, 5);
        await guest.CallAsync("v4_useTickets");
        Assert.Equal(19, await guest.RefusalOfAsync("v3_getRosen"));

        Assert.Equal(
            "LinkedAccountAlreadyClaimed",
            (await guest.PostAsync("LinkCustomID", new { CustomId = "taken" })).Error
        );
        AssertJson("{}", (await guest.PostAsync("LinkCustomID", new { CustomId = "mine" })).Data);
        AssertJson(
            "{}",
            (await guest.PostAsync($"Unlink{with}", new Dictionary<string, string> { [field] = "device" })).Data
        );

        var member = new Client(Http);
        // The device id was unlinked, so it finds no account any more and "mine" is the way in.
        Assert.Equal("AccountNotFound", (await member.LogInAsync("device", create: false, with)).Error);
        await member.LogInAsync("mine", create: false);
        Assert.True((bool)(await member.CallAsync("v3_getRosen"))["isNextStage"]!);
        Assert.Equal(2, (await StoredAsync(member)).Tickets.Held);
    }

    [Fact]
    public async Task Nobody_can_unlink_another_accounts_device()
    {
        await NewPlayerAsync("device", "AndroidDeviceID");
        var stranger = await NewPlayerAsync();

        var reply = await stranger.PostAsync("UnlinkAndroidDeviceID", new { AndroidDeviceId = "device" });

        Assert.Equal("AccountNotLinked", reply.Error);
        // The device id still finds its account, so the refused unlink took nothing from its
        // owner.
        Assert.Null((await stranger.LogInAsync("device", create: false, "AndroidDeviceID")).Error);
    }

    [Fact]
    public async Task Without_a_real_ticket_no_operation_is_allowed()
    {
        var victim = await NewPlayerAsync("victim");
        var thief = await NewPlayerAsync("thief");
        // The fourth has the form of a ticket, a player id and a secret part, but the two come
        // from different players.
        string?[] tickets = [null, "", victim.PlayerId, victim.PlayerId + thief.TicketLessPlayerId, "' OR 1=1 --"];
        string[] operations =
        [
            "LinkCustomID",
            "UnlinkAndroidDeviceID",
            "UnlinkIOSDeviceID",
            "ExecuteCloudScript",
            "UpdateUserData",
            "GetTitleData",
            "WritePlayerEvent",
        ];

        // Pairs every ticket with every operation, 5 by 7, which makes 35 requests.
        foreach (var (ticket, operation) in tickets.SelectMany(_ => operations, ValueTuple.Create))
        {
            // The body lacks the fields that these operations need, so the answer also shows that
            // the ticket is checked before them.
            var reply = await new Client(Http) { Ticket = ticket }.PostAsync(operation, new { });
            Assert.Equal((HttpStatusCode.Unauthorized, "NotAuthenticated"), (reply.Status, reply.Error));
        }
    }

    // All that a signed-in device may do but run a function. A link would let whoever holds the ticket sign in for good.
    private static readonly (string Operation, object Body)[] SignedInOperations =
    [
        ("LinkCustomID", new { CustomId = "stolen" }),
        ("UnlinkAndroidDeviceID", new { AndroidDeviceId = "device" }),
        ("UnlinkIOSDeviceID", new { DeviceId = "device" }),
        ("UpdateUserData", new { Data = new { player_prefs = """{"TutorialFlag":0}""" } }),
        ("GetTitleData", new { Keys = new[] { "station_master" } }),
        ("WritePlayerEvent", new { EventName = "ClientError", Body = new { ErrorCode = 101 } }),
    ];

    [Fact]
    public async Task A_function_runs_only_with_the_players_own_newest_session_ticket()
    {
        var other = await NewPlayerAsync("other");
        var oldDevice = await NewPlayerAsync("member");
        // A second sign-in with the same id makes the ticket of the first one out of date.
        var newDevice = await NewPlayerAsync("member");

        Assert.Equal(11, await oldDevice.RefusalOfAsync("v5_getLoginBonus"));
        // The client itself is signed in properly, and just the ticket among the arguments is
        // wrong. Even its own Ticket is refused there, as it begins with the player id.
        foreach (var ticket in new[] { other.TicketLessPlayerId, other.Ticket, newDevice.Ticket, "", null })
            Assert.Equal(11, await newDevice.RefusalOfAsync("v5_getLoginBonus", new { SessionTicket = ticket }));

        Assert.Equal(0, (await StoredAsync(other)).Tickets.Earned + (await StoredAsync(newDevice)).Tickets.Earned);
        // Still accepted after five refusals, so none of them used up the bonus.
        Assert.Null(await newDevice.RefusalOfAsync("v5_getLoginBonus"));
    }

    [Fact]
    public async Task A_ticket_of_an_earlier_sign_in_is_refused_by_every_operation_and_can_link_nothing()
    {
        const string Newest = """{"TutorialFlag":1}""";
        var oldDevice = await NewPlayerAsync("member");
        var newDevice = await NewPlayerAsync("member");
        // Written before the old device tries to store a TutorialFlag of 0, so the comparison at
        // the end would show if that had got through.
        await newDevice.PostAsync("UpdateUserData", new { Data = new { player_prefs = Newest } });

        foreach (var (operation, body) in SignedInOperations)
        {
            var reply = await oldDevice.PostAsync(operation, body);
            Assert.Equal(
                (operation, HttpStatusCode.Unauthorized, "NotAuthenticated"),
                (operation, reply.Status, reply.Error)
            );
        }
        Assert.Equal(11, await oldDevice.RefusalOfAsync("v5_getLoginBonus"));

        // "stolen" is the id that the old device tried to link, and it must lead to no account.
        Assert.Equal("AccountNotFound", (await new Client(Http).LogInAsync("stolen", create: false)).Error);
        Assert.Equal(Newest, (string?)(await newDevice.GetPlayerAsync())["player_prefs"]);
    }

    [Fact]
    public async Task A_ticket_expires_after_its_lifetime_in_real_time_whatever_the_rules_clock_says()
    {
        var client = await NewPlayerAsync();
        // Moves the clock of the rules and not that of the sessions, so the calls below would fail
        // if a ticket aged by the wrong one.
        TurnClockTo(Sample.April(30));
        SessionClock.Advance(Settings.SessionLifetime - TimeSpan.FromSeconds(1));
        Assert.Null(await client.RefusalOfAsync("v5_getLoginBonus"));
        Assert.Equal(
            HttpStatusCode.OK,
            (await client.PostAsync("GetTitleData", new { Keys = Array.Empty<string>() })).Status
        );

        // The limit itself is already too late: with a lifetime of 24 hours, a ticket would work
        // at 23:59:59 and be refused at 24:00:00.
        SessionClock.Advance(TimeSpan.FromSeconds(1));

        foreach (var (operation, body) in SignedInOperations)
        {
            var reply = await client.PostAsync(operation, body);
            Assert.Equal(
                (operation, HttpStatusCode.Unauthorized, "NotAuthenticated"),
                (operation, reply.Status, reply.Error)
            );
        }
        // An expired ticket is stopped with a 401 before the function runs, unlike one replaced by
        // a newer sign-in, which the function refuses with 11.
        var function = await client.ExecuteAsync("v5_getLoginBonus");
        Assert.Equal((HttpStatusCode.Unauthorized, "NotAuthenticated"), (function.Status, function.Error));
        await client.LogInAsync("member", create: false);
        Assert.Null(await client.RefusalOfAsync("v5_getLoginBonus"));
    }

    [Fact]
    public async Task A_database_from_before_tickets_expired_still_opens_and_its_players_sign_in_again()
    {
        var client = await NewPlayerAsync();
        await Server.Players.GiveTicketsAsync(client.PlayerId, 3);
        // Moves the server to another folder, so that the first database is closed and can be
        // changed by hand.
        await RestartAsync(Settings with { DataFolder = Data.File("elsewhere") });
        using (var sql = new SqliteConnection($"Data Source={Data.File("mivolane.db")};Pooling=false"))
        {
            sql.Open();
            using var downgrade = sql.CreateCommand();
            // Takes away a table, a column and an index and sets user_version to 1, so that the
            // server has to bring the file up to date when it opens it.
            downgrade.CommandText =
                "DROP TABLE first_start; ALTER TABLE sessions DROP COLUMN opened; DROP INDEX events_by_account; "
                + "PRAGMA user_version = 1";
            downgrade.ExecuteNonQuery();
        }
        await RestartAsync(Settings);
        // Carries the ticket from before the restart. It must be refused, while the account and
        // its 3 tickets are kept.
        var device = new Client(Http) { Ticket = client.Ticket };

        Assert.Equal("NotAuthenticated", (await device.ExecuteAsync("v5_getLoginBonus")).Error);
        await device.LogInAsync("member", create: false);
        Assert.Equal(3, (await StoredAsync(device)).Tickets.Held);
        Assert.Null(await device.RefusalOfAsync("v5_getLoginBonus"));
    }

    [Fact]
    public async Task No_id_that_signs_in_and_no_ticket_is_stored_as_it_is()
    {
        var client = new Client(Http);
        // This id and the member id below both contain "secret", so one search of the file covers
        // them.
        await client.LogInAsync("secret-device", with: "AndroidDeviceID");
        await client.PostAsync("LinkCustomID", new { CustomId = "secret-member" });
        await client.CallAsync("createNewPlayerData", new { auth_id = "secret-device" });
        await RestartAsync(Settings with { DataFolder = Data.File("elsewhere") });

        // Latin1 gives every byte a character, so the binary file can be searched as text.
        var stored = await File.ReadAllTextAsync(Data.File("mivolane.db"), Encoding.Latin1);

        // Finding the player id shows that the search works and that the account did reach the
        // file.
        Assert.Contains(client.PlayerId, stored);
        Assert.DoesNotContain("secret", stored);
        Assert.DoesNotContain(client.TicketLessPlayerId!, stored);
    }
}
