/*
 * Checks how the client's backend reacts to refusals, unreadable answers, hangs, maintenance and
 * partial failures. A test scripts replies on the rig's network, runs a backend call to its end
 * through the rig, then compares the pop-ups shown, the requests sent and the player's state.
 * xUnit creates a new instance per test case, so the rig starts fresh and Dispose ends it. Scripts
 * must be in place before the call that needs them, or be swapped from the pop-up's Meanwhile
 * hook.
 */
using System.Net;
using Mivolane.Engine.Platform;
using Mivolane.Game.Tests.Backend.Rig;

namespace Mivolane.Game.Tests.Backend;

public sealed class ServerCallTests : IDisposable
{
    private const string Walk = """{"sugorokuRosenId": "68", "sugorokuStationId": 1041, "usedTickets": 2}""";

    private readonly ClientRig _rig = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// The columns are the code sent, the code shown for useTickets and the code shown for the
    /// character choice. For 24 the first family falls back to 101 while the second shows 24
    /// itself; 103 becomes 101 in both.
    /// </summary>
    [Theory]
    [InlineData(7, 7, 7)]
    [InlineData(15, 15, 15)]
    [InlineData(24, 101, 24)]
    [InlineData(103, 101, 101)]
    public async Task A_refusal_shows_the_code_of_its_call_family(int code, int retryable, int singleShot)
    {
        _rig.Network.Answer("ExecuteCloudScript", FormattableString.Invariant($$"""{"ExceptionCode": {{code}}}"""));

        Assert.False(await _rig.Run(_rig.Backend.CallUseTickets));
        Assert.False(await _rig.Run(() => _rig.Backend.SetCharaIdRequest("chara11000")));

        // The exact list also proves that a refusal brings up one pop-up per call and is not tried
        // again.
        Assert.Equal([retryable, singleShot], _rig.PopUps.Shown);
        // The choice of chara11000 was refused, so the earlier character has to stay selected.
        Assert.Equal("chara68000", _rig.Player.SelectedCharaId);
    }

    [Theory]
    [InlineData("")]
    [InlineData("<html>")]
    [InlineData("""{"data": {}}""")]
    [InlineData("""{"data": {"FunctionResult": [1]}}""")]
    [InlineData("""{"data": {"FunctionResult": {}}}""")]
    [InlineData("""{"data": {"FunctionResult": {"ExceptionCode": "none"}}}""")]
    public async Task An_unreadable_answer_is_retried_only_where_that_is_safe(string body)
    {
        _rig.Network.Serve("answerQuiz", body);
        _rig.Network.Serve("useTickets", body);
        Assert.Null(await _rig.Run(() => _rig.Backend.CallAnswerQuiz(1, "a")));

        // Meanwhile runs before the pop-up's close action, so the good answer is already scripted
        // when closing sets off the second try.
        _rig.PopUps.Meanwhile = () => _rig.Network.Answer("useTickets", Walk);
        Assert.True(await _rig.Run(_rig.Backend.CallUseTickets));

        Assert.Equal([101, 111], _rig.PopUps.Shown);
        // The quiz answer goes out once and ends in 101, while the tickets go out twice: the
        // unreadable try that shows 111, then the one that succeeds.
        Assert.Equal((1, 2), (_rig.Network.Count("answerQuiz"), _rig.Network.Count("useTickets")));
        Assert.True(_rig.Backend.GetIsShowComment());
    }

    [Fact]
    public async Task A_call_that_hangs_fails_after_ten_seconds()
    {
        var failedAt = 0.0;
        // Takes the loop's time as the pop-up opens, before it is closed, so later steps of the
        // call do not count.
        _rig.PopUps.Meanwhile = () => failedAt = _rig.Loop.Time;
        _rig.Network.Hang("getQuiz");

        Assert.Null(await _rig.Run(_rig.Backend.CallGetQuiz));

        Assert.Equal([101], _rig.PopUps.Shown);
        // The range leaves room for the loop's steps around the ten seconds.
        Assert.InRange(failedAt, 9.9, 10.2);
    }

    [Fact]
    public async Task The_network_error_is_forgotten_only_once_the_network_is_back()
    {
        _rig.Network.Serve("selectChara", "", HttpStatusCode.InternalServerError);
        await _rig.Run(() => _rig.Backend.SetCharaIdRequest("chara11000"));
        Assert.Equal([102], _rig.PopUps.Shown);

        // A recheck without a connection must keep the error; carrier data is enough to clear it
        // below.
        _rig.Device.Reachability = NetworkReachability.NotReachable;
        _rig.Backend.RecheckNetwork();
        Assert.True(_rig.Backend.GetCheckNetworkError());

        _rig.Device.Reachability = NetworkReachability.ReachableViaCarrierDataNetwork;
        _rig.Backend.RecheckNetwork();
        Assert.False(_rig.Backend.GetCheckNetworkError());
    }

    [Fact]
    public async Task Maintenance_replaces_the_scenes_before_any_call_is_sent()
    {
        // The scene gets empty callbacks, as only its name matters here.
        _rig.Loop.Scenes.Register(SceneName.MAINTENANCE_SCENE, _ => { }, _ => { });
        _rig.Network.Serve("Mainte.json", """{"IsMaintenance": true, "Message": "点検中"}""");

        await _rig.Run(() => _rig.Backend.SetAuthId("guest"));
        Assert.False(await _rig.Run(_rig.Backend.CallGetRosen));

        Assert.Equal(SceneName.MAINTENANCE_SCENE, _rig.Loop.Scenes.Active?.Name);
        Assert.Equal("点検中", _rig.Backend.GetMaintenanceModel().Message);
        // No recorded address holds the path of the client calls, so neither the sign-in nor the
        // line request went out.
        Assert.Equal(0, _rig.Network.Count("/Client/"));
        Assert.False(_rig.Backend.GetLoadDataFinish());
    }

    [Fact]
    public async Task A_refused_move_still_leaves_its_footprint()
    {
        // A move code of -1 shows no pop-up, so this visit passes, while the 10 below is a
        // refusal.
        await CheckIn("2027/04/05", moveCode: -1, cleared: "first");
        await CheckIn("2027/04/06", moveCode: 10, cleared: "second");

        Assert.Equal([10], _rig.PopUps.Shown);
        // Both visits count. The first date stays at the 5th and the last date moves to the 6th,
        // but the refused visit adds no mission.
        Assert.Equal(2, _rig.Player.UserFootprintCount["1039"]);
        Assert.Equal("2027/04/05", _rig.Player.UserFootprintFirstDate["1039"]);
        Assert.Equal("2027/04/06", _rig.Player.UserFootprintLastDate["1039"]);
        Assert.Equal(["first"], _rig.Player.MissionClearIds.Keys);
        // Coordinates travel as strings of seven significant digits: 35.681236 becomes 35.68124
        // and 139.76712 becomes 139.7671.
        Assert.Equal(2, _rig.Network.Count("\"lat\":\"35.68124\",\"lng\":\"139.7671\""));

        async Task CheckIn(string today, int moveCode, string cleared)
        {
            var answer = new
            {
                NearStation = new
                {
                    distance = 0,
                    today,
                    station = new { station_id = 1039 },
                },
                MoveLocation = new { ExceptionCode = moveCode },
                MissionResult = new { mission_clear_ids = new Dictionary<string, bool> { [cleared] = false } },
            };
            _rig.Network.Answer("checkLocation", Json.Write(answer));
            // The call returns a result even when the move inside the answer is refused.
            Assert.NotNull(await _rig.Run(() => _rig.Backend.CallGetLocationApi(new(35.681236f, 139.76712f))));
        }
    }

    [Theory]
    [InlineData(12, true)]
    [InlineData(13, false)]
    [InlineData(14, true)]
    public async Task News_tickets_count_as_redeemed_when_they_can_never_be_claimed_again(int code, bool isRedeemed)
    {
        _rig.Network.Answer("getPoolTickets", Json.Write(new { ExceptionCode = code }));

        // The refusal gives no tickets in any of the cases; only the flag tells a final refusal
        // (12, 14) from one that may pass (13).
        Assert.Equal((null, isRedeemed), await _rig.Run(() => _rig.Backend.CallGetPoolTickets("apology")));
    }

    [Fact]
    public async Task A_debug_build_pools_the_error_codes_that_it_could_not_report()
    {
        using var debug = new ClientRig(adjust: settings => settings with { IsDebug = true });
        // The event has no scripted answer yet, so both reports fail and their codes wait in the
        // preferences.
        await debug.Run(() => debug.Backend.SendErrorLog(ErrorCode.GUSET_MODE_ERROR));
        await debug.Run(() => debug.Backend.SendErrorLog(ErrorCode.ERROR_NETWORK_002));
        var pool = debug.Prefs.GetListInt(DevicePrefsKey.ERROR_CODE_LOGS);

        debug.Network.Serve("WritePlayerEvent", """{"data": {}}""");
        await debug.Run(() => debug.Backend.SendPoolLogs(pool));
        await _rig.Run(() => _rig.Backend.SendErrorLog(ErrorCode.ERROR_NETWORK_002));

        // Both codes travel in one event, in the order they were pooled, and 101 goes under the
        // label OTHER_ERROR.
        Assert.Equal(
            1,
            debug.Network.Count("""{"ErrorCode":[19,101],"ErrorLabel":["GUEST_MODE_ERROR","OTHER_ERROR"]}""")
        );
        // Once sent, the pool is removed; otherwise the same codes would be reported again.
        Assert.False(debug.Prefs.HasKey(DevicePrefsKey.ERROR_CODE_LOGS));
        // The rig without the debug setting sends nothing for the same error.
        Assert.Empty(_rig.Network.Requests);
    }
}
