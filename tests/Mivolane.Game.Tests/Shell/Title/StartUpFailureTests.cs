/*
 * Spoils, stalls or cuts off the requests made while the title loads and checks which pop-up or
 * button the player is left with. Each test builds its own GameDriver and arms its faults before
 * the game gets to the request concerned. One call of Fail spoils one matching request, so a test
 * that needs several failures arms several, and a retry or restart afterwards meets a working
 * backend. The pop-ups are recognised by error code through WaitForErrorPopUp.
 */
using Mivolane.Host.Driving;

namespace Mivolane.Game.Tests.Shell.Title;

public sealed class StartUpFailureTests
{
    /// <summary>
    /// The one code in the table whose pop-up is expected to offer another try.
    /// </summary>
    private const int Retry = 111;

    private static readonly string[] Faults = ["hang", "http500", "garbage", "empty"];

    /// <summary>The request, how it is spoiled, and the pop-up that follows.</summary>
    public static TheoryData<string, string, int> SpoiledRequests()
    {
        // Four faults times seven requests make 28 cases.
        TheoryData<string, string, int> cases = [];
        foreach (var fault in Faults)
        {
            // Only here does the kind of fault decide the code: an HTTP error gives 102, while a
            // hang, garbage or an empty answer gives 6.
            cases.Add("createNewPlayerData", fault, fault == "http500" ? 102 : 6);
            cases.Add("GetTitleData", fault, 101);
            cases.Add("getSpecialCharaDatas", fault, 101);
            cases.Add("News.json", fault, Retry);
            cases.Add("MivolaneFan.json", fault, Retry);
            cases.Add("MissionList.json", fault, Retry);
            cases.Add("catalog.json", fault, 101);
        }
        return cases;
    }

    public static TheoryData<string> EveryFault() => [.. Faults];

    [Theory]
    [MemberData(nameof(SpoiledRequests))]
    public void A_spoiled_request_ends_in_its_pop_up(string request, string fault, int code)
    {
        using var game = new GameDriver();
        game.Fail(request, Fault.Parse(fault));

        game.WaitForErrorPopUp(code);

        Assert.Contains(SceneName.TITLE_SCENE, game.See().Scenes);
        // For the other codes the test ends at the pop-up. With 111 the fault is used up, so one
        // tap on Retry must carry the load on to the download button.
        if (code != Retry)
            return;
        game.TapWhenReady("Retry");
        game.WaitForButton(TitleSteps.DownloadButton);
    }

    [Theory]
    [InlineData(""" "discard_stations": "{\"BelongRosen\": {\"68\": [1]}}", "station_master": "{\"1001\": {}}" """)]
    [InlineData(""" "discard_stations": "{\"BelongRosen\": {\"68\": [1]}}" """)]
    public void Title_data_that_lacks_a_key_shows_its_pop_up_but_keeps_what_was_read_and_lets_the_load_finish(
        string data
    )
    {
        using var game = new GameDriver();
        // The fragment is spliced in between the braces of the answer. Its values are themselves
        // strings of JSON, hence the escaped quotes.
        game.Fail("GetTitleData", Fault.Json("""{"code": 200, "data": {"Data": {""" + data + "}}}"));

        game.WaitForErrorPopUp((int)ErrorCode.CANT_GET_GLOBAL_TITLE);
        var backend = game.Resolve<PlayFabManagerProvider>();
        // The load must report its end although the pop-up has already been shown.
        game.StepUntil(backend.GetLoadDataFinish);
        Assert.Equal(["68"], backend.GetDiscardStationJsonModel().BelongRosen.Keys);
        // The second row leaves out station_master and must give no keys, while discard_stations
        // is kept in both rows. Neither row has ranking data, so the total stays 0.
        Assert.Equal(data.Contains("station_master") ? ["1001"] : [], backend.GetStationMaster().Keys);
        Assert.Equal(0, backend.GetRankingDenominator().Total);
    }

    [Theory]
    [MemberData(nameof(EveryFault))]
    public void A_maintenance_document_that_does_not_arrive_is_no_maintenance(string fault)
    {
        using var game = new GameDriver();
        game.Fail("Mainte.json", Fault.Parse(fault));

        // Reaching the download button shows that the start went on past the maintenance check.
        game.WaitForButton(TitleSteps.DownloadButton);
    }

    [Theory]
    [MemberData(nameof(EveryFault))]
    public void A_failed_login_loads_nothing(string fault)
    {
        using var game = new GameDriver();

        // The first attempt only asks whether the member exists.
        game.Fail("LoginWithCustomID", Fault.Parse(fault));
        // With only one fault armed, the attempt that follows the question could still log the
        // player in.
        game.Fail("LoginWithCustomID", Fault.Parse(fault));

        game.WaitForErrorPopUp(101);
        Assert.Empty(game.Events.Calls);
    }

    [Theory]
    [MemberData(nameof(EveryFault))]
    public void A_failed_guest_login_loads_nothing(string fault)
    {
        using var game = new GameDriver(new() { IsGuest = true });
        game.Fail("LoginWithAndroidDeviceID", Fault.Parse(fault));

        // The guest login is spoiled beforehand, but the notice has to be tapped away before the
        // pop-up is awaited.
        game.TapWhenReady("GuestNext");

        game.WaitForErrorPopUp(101);
        Assert.Empty(game.Events.Calls);
    }

    [Theory]
    [MemberData(nameof(EveryFault))]
    public void A_failed_download_holds_the_title_and_the_next_start_completes_it(string fault)
    {
        using var game = new GameDriver();
        game.Fail("chara12000", Fault.Parse(fault));

        game.TapWhenReady(TitleSteps.DownloadButton);
        game.WaitForErrorPopUp(101);
        Assert.Contains(SceneName.TITLE_SCENE, game.See().Scenes);

        // The profile outlives the restart and the fault is spent, so the second download can
        // finish.
        game.Restart();
        game.DownloadAndEnterTutorial();
    }

    [Theory]
    [InlineData("the start")]
    [InlineData("Mainte.json")]
    [InlineData("LoginWithCustomID")]
    [InlineData("createNewPlayerData")]
    [InlineData("GetTitleData")]
    [InlineData("getSpecialCharaDatas")]
    [InlineData("News.json")]
    [InlineData("MivolaneFan.json")]
    [InlineData("MissionList.json")]
    [InlineData("catalog.json")]
    [InlineData("the question")]
    [InlineData("the download")]
    public void Without_a_network_the_title_only_offers_to_quit(string lostAt)
    {
        using var game = new GameDriver();
        // Cases that start with "the " are moments and the others are requests. "the start" needs
        // no preparation, as the network goes before the first step.
        if (lostAt == "the question")
            game.WaitForButton(TitleSteps.DownloadButton);
        else if (lostAt == "the download")
        {
            game.TapWhenReady(TitleSteps.DownloadButton);
            game.WaitForText("ダウンロード中");
        }

        if (lostAt.StartsWith("the ", StringComparison.Ordinal))
            game.SetNetwork(false);
        else
            game.LoseNetworkAt(lostAt);
        // Longer than the half minute after which a load is given up, so a request caught without
        // a network has had time to end.
        game.Step(35);

        Assert.Contains(SceneName.TITLE_SCENE, game.See().Scenes);
        // Assert.Single also rules out a Retry button beside Quit.
        Assert.Equal("Quit", Assert.Single(game.See().Buttons).Name);
    }

    [Fact]
    public void A_load_that_takes_half_a_minute_is_given_up()
    {
        using var game = new GameDriver();
        // These requests hang instead of failing, so the load is kept waiting without an error of
        // its own to show at once.
        for (var gate = 0; gate < 3; gate++)
            game.Fail("Mainte.json", Fault.Hang);
        game.Fail("LoginWithCustomID", Fault.Hang);

        game.Step(29);
        // Just short of the half minute nothing may be offered yet; the pop-up has to come after
        // this point.
        Assert.Empty(game.See().Buttons);
        game.WaitForErrorPopUp(6);
    }
}
