/*
 * Runs the client's sign-in and first calls against a MivolaneServer that keeps its data in a
 * temporary folder. InitializeAsync starts the server before the rig, which needs its address, and
 * xUnit awaits it before the test body. Further rigs on the same address act as another device or
 * as a restarted game, sharing the server's data but not the first rig's objects. The session
 * clock is a fake one, so a session can run out without waiting.
 */
using Microsoft.Extensions.Time.Testing;
using Mivolane.Game.Shell.PopUps;
using Mivolane.Game.Tests.Backend.Rig;
using Mivolane.Server;

namespace Mivolane.Game.Tests.Backend;

/// <summary>Against the real server, so that both ends of the wire are held to each other.</summary>
public sealed class SignInTests : IAsyncLifetime
{
    private const string AuthId = "secret-auth-id";
    /// <summary>
    /// Two ids parted by a space. The second is the guest's own id, which lets the server link the
    /// member to the guest's account. Both hold the word "secret", which the log check searches
    /// for.
    /// </summary>
    private const string MemberIds = "secret-member-id " + AuthId;

    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("mivolane-");
    private readonly FakeTimeProvider _sessionClock = new();
    private MivolaneServer _server = null!;
    private ClientRig _rig = null!;

    public async Task InitializeAsync()
    {
        _server = await MivolaneServer.StartAsync(
            new ServerSettings { DataFolder = _data.FullName, SessionClock = _sessionClock }
        );
        _rig = new ClientRig(_server.BaseAddress);
    }

    /// <summary>
    /// The client goes first, then the server, and the folder last, once nothing is left to use it.
    /// </summary>
    public async Task DisposeAsync()
    {
        _rig.Dispose();
        await _server.DisposeAsync();
        _data.Delete(recursive: true);
    }

    [Fact]
    public async Task A_member_takes_over_the_guest_account_with_its_settings()
    {
        await _rig.Run(() => _rig.Backend.SetAuthId(AuthId));
        var guest = _rig.Prefs.GetString(DevicePrefsKey.PLAYFAB_ID);
        _rig.Prefs.SetInt(DevicePrefsKey.TUTORIAL_FLAG, 1);
        // Sends the flag to the server; without this the second rig would have nothing to read it
        // from.
        await _rig.Run(_rig.Backend.CallSaveSyncedPrefs);

        using var member = new ClientRig(_server.BaseAddress);
        await member.Run(() => member.Backend.SetPexaId(MemberIds));
        Assert.Empty(member.PopUps.Shown);
        // The same player id shows that the member got the guest's account and not a new one.
        Assert.Equal(guest, member.Prefs.GetString(DevicePrefsKey.PLAYFAB_ID));
        Assert.Equal(1, member.Prefs.GetInt(DevicePrefsKey.TUTORIAL_FLAG));

        // The device id no longer leads to that account, so the next guest starts afresh.
        await _rig.Run(() => _rig.Backend.SetAuthId(AuthId));
        Assert.NotEqual(guest, _rig.Prefs.GetString(DevicePrefsKey.PLAYFAB_ID));
        Assert.Equal(0, _rig.Prefs.GetInt(DevicePrefsKey.TUTORIAL_FLAG));
        // Neither client may write an id to its log, whether signing in as guest or as member.
        Assert.DoesNotContain(_rig.Log.Concat(member.Log), entry => entry.Message.Contains("secret"));
    }

    [Fact]
    public async Task An_expired_session_ends_in_a_pop_up_that_quits_and_the_next_start_signs_in_again()
    {
        await _rig.Run(() => _rig.Backend.SetPexaId(MemberIds));
        // Fresh settings give the default lifetime, which is also the server's, as InitializeAsync
        // sets no other. The clock moves on by exactly that much.
        _sessionClock.Advance(new ServerSettings { DataFolder = "" }.SessionLifetime);

        Assert.False(await _rig.Run(_rig.Backend.CallGetRosen));
        Assert.Null(await _rig.Run(() => _rig.Backend.CallGetLocationApi(new(35.681236f, 139.76712f))));

        // The same expired session shows 101 for the line request and 102 for the check-in.
        Assert.Equal([101, 102], _rig.PopUps.Shown);
        // Quit has to be the only button, as the session comes back only through a new sign-in.
        Assert.All(_rig.PopUps.Shown, code =>
            Assert.Equal(
                [PopUpButtonAction.Quit],
                ErrorMessages.GetPopUp((ErrorCode)code).ButtonList.Select(button => button.actionType)
            )
        );
        using var restarted = new ClientRig(_server.BaseAddress);
        await restarted.Run(() => restarted.Backend.SetPexaId(MemberIds));
        Assert.True(await restarted.Run(restarted.Backend.CallGetRosen));
        Assert.Empty(restarted.PopUps.Shown);
    }

    [Fact]
    public async Task Every_answer_of_a_first_day_can_be_read()
    {
        var (backend, assets) = (_rig.Backend, _rig.Get<AssetSystemProvider>());
        await _rig.Run(() => backend.SetPexaId(MemberIds));
        Assert.True(backend.GetLoadDataFinish());
        // Station 1039 is part of the master data loaded during sign-in.
        Assert.Contains("1039", backend.GetStationMaster());

        Assert.True(await _rig.Run(backend.CallGetLoginBonusApi));
        Assert.NotNull(await _rig.Run(() => backend.CallGetLocationApi(new(35.681236f, 139.76712f))));
        Assert.True(await _rig.Run(backend.CallGetRosen));
        Assert.True(await _rig.Run(backend.CallGetActiveRosen));
        Assert.NotNull(await _rig.Run(() => backend.CallGetRosenData("68")));
        Assert.True((await _rig.Run(() => backend.SetSelectRosenRequest("68"))).IsSuccess);
        Assert.True(await _rig.Run(() => backend.SetCharaIdRequest("chara68000")));
        Assert.NotNull(await _rig.Run(backend.CallGetLeaderboardPosition));
        var quiz = (await _rig.Run(backend.CallGetQuiz))!.Quiz;
        // Uses the id and an answer of the quiz just fetched, so the order of these two calls
        // matters.
        Assert.NotNull(await _rig.Run(() => backend.CallAnswerQuiz(quiz.Id, quiz.Answers[0])));
        Assert.True(await _rig.Run(() => assets.DownloadPack()));
        // The result is dropped on purpose: the step fails if the text is missing or cannot be
        // parsed.
        Json.Read<AreaFootPrintListApiModel>((await _rig.Run(() => assets.LoadText("footprint_list.json")))!);
        // Covers all calls above, so an answer that only led to an error pop-up fails here too.
        Assert.Empty(_rig.PopUps.Shown);
    }
}
