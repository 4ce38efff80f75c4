/*
 * Breaks a turn at different points and checks that the board recovers with the player in the
 * right place. Tests arrange the server's record through the driver, set a fault or cut the
 * network, and then tap or play on. What they compare is the texts shown on the way, the names of
 * the server functions called, and the station or line that the server holds afterwards. A fault
 * has to be set before the tap that triggers its request.
 */
using Mivolane.Game.Board.Character;
using Mivolane.Game.Board.Turn;
using Mivolane.Game.Tests.Flows;
using Mivolane.Game.Tests.Shell.Title;
using Mivolane.Host.Driving;

namespace Mivolane.Game.Tests.Board.Turn;

public sealed class TurnFailureTests
{
    private static readonly Fault Closable = Fault.Code((int)ErrorCode.JSON_PARSE_ERROR);

    [Fact]
    public void A_failed_use_of_tickets_ends_the_turn_without_repeating_the_last_walk()
    {
        using var game = GameDriver.StartOnMap();
        game.CheckIn();
        // This walk succeeds, so that there is a last walk which the failing turn could repeat by
        // mistake.
        game.SailSouth(11);
        game.CheckIn();
        var place = CharacterPlace(game);

        game.SailSouth(21);
        game.Fail("v4_useTickets", Closable);
        game.CheckIn();
        Assert.Equal(place, CharacterPlace(game));

        // The fault was used up by the turn before, so this one walks on and reaches station 1042.
        game.SailSouth(31);
        Assert.Contains("かざね", game.CheckIn());
        Assert.Equal(1042, game.ReadPlayer().StationId);
    }

    [Theory]
    [InlineData("v5_getLoginBonus")]
    [InlineData("v4_useTickets")]
    public void A_bonus_that_failed_is_presented_neither_then_nor_at_the_next_tap(string function)
    {
        using var game = GameDriver.StartOnMap();
        // Noon begins a new half day, which makes a bonus due. With the second case it is granted,
        // but the turn fails before it can be presented.
        game.WaitUntilHour(12);
        game.Fail(function, Closable);
        var texts = game.CheckIn();

        // One fault fails one call, so it is set again for the second tap.
        game.Fail(function, Closable);
        texts += game.CheckIn();

        // The texts of both taps are joined, so one assertion covers them both. The travel bonus
        // shows that the turns were not simply empty.
        Assert.DoesNotContain("のログインぼーなす！", texts);
        Assert.Contains("いどうぼーなす", texts);
    }

    [Fact]
    public void A_check_in_without_network_location_or_a_plausible_speed_comes_back_to_idle()
    {
        using var game = GameDriver.StartOnMap(game => game.SetLocation(false));
        Assert.Contains("GPS情報の取得に失敗", game.CheckIn());

        game.SetLocation(true);
        game.SetNetwork(false);
        Assert.Contains("ネットワークに接続できません", game.CheckIn());

        game.SetNetwork(true);
        game.Step(2);
        // This check-in succeeds and gives the next one a place and time to measure from. Sailing
        // 500 right after it makes the speed implausible.
        game.CheckIn();
        game.SailSouth(500);
        var refusal = game.CheckIn();
        Assert.Contains("移動速度が速いため", refusal);
        Assert.DoesNotContain("いどうぼーなす", refusal);
    }

    [Theory]
    [InlineData("v4_useTickets")]
    [InlineData("v3_getRosen")]
    public void A_failure_on_the_way_to_the_line_selection_offers_Retry_until_it_is_reached(string function)
    {
        using var game = new GameDriver(new() { SkipTutorial = true });
        // One stop and one ticket let the start-up finish the line by itself, which leads to the
        // line selection through both of the functions under test.
        game.StandOnLine("68", stopsLeft: 1);
        game.GiveTickets(1);
        game.Fail(function, Closable);
        game.PlayUntilButton("Retry");

        // The first Retry meets a dead network and must offer Retry again instead of leaving the
        // player stuck.
        game.SetNetwork(false);
        game.TapWhenReady("Retry");
        game.Step(1);
        game.SetNetwork(true);
        game.TapWhenReady("Retry");

        Assert.Contains("しゅっぱつ", game.PlayUntilIdle());
        Assert.NotEqual("68", game.ReadPlayer().LineId);
    }

    [Fact]
    public void When_the_network_comes_back_after_an_error_the_board_starts_up_again()
    {
        using var game = new GameDriver(new() { SkipTutorial = true, IsLoginBonusDue = true });
        game.WaitFor(screen => screen.Scenes is [SceneName.MAIN_SCENE]);

        game.SetNetwork(false);
        game.TapWhenReady("Retry");
        game.Step(3);
        // Three seconds after a Retry without network no ticket call may have gone out, since the
        // board has not started again.
        Assert.DoesNotContain("v4_useTickets", game.Events.Calls);

        game.SetNetwork(true);
        game.TapWhenReady("Retry");
        Assert.Contains("午前のログインぼーなす", game.PlayUntilIdle());
        Assert.Contains("いどうぼーなす", game.CheckIn());
        Assert.Equal(1040, game.ReadPlayer().StationId);
    }

    /// <summary>
    /// A failed asset file gives code 111 whatever the fault, and Retry leads on. A failed
    /// createNewPlayerData gives a code that depends on the fault, 6 for garbage and 102 for an
    /// HTTP 500, and ends with Quit.
    /// </summary>
    [Theory]
    [InlineData("MivolaneFan.json", "code:24", 111)]
    [InlineData("MissionList.json", "garbage", 111)]
    [InlineData("createNewPlayerData", "garbage", 6)]
    [InlineData("createNewPlayerData", "http500", 102)]
    public void A_failure_while_the_board_starts_again_after_the_network_came_back_shows_its_pop_up_and_leads_on(
        string request,
        string fault,
        int code
    )
    {
        using var game = new GameDriver(new() { SkipTutorial = true });
        game.WaitFor(screen => screen.Scenes is [SceneName.MAIN_SCENE]);
        game.SetNetwork(false);
        game.WaitForButton("Retry");

        game.SetNetwork(true);
        // Set between the network's return and the tap, so that the fault meets the restart and
        // not the first start.
        game.Fail(request, Fault.Parse(fault));
        game.TapWhenReady("Retry");

        game.WaitForErrorPopUp(code);
        if (code == 111)
        {
            game.TapWhenReady("Retry");
            game.PlayUntilIdle();
        }
        else
        {
            game.TapWhenReady("Quit");
            game.StepUntil(() => game.Events.Left);
        }
    }

    [Theory]
    [InlineData("v5_getLoginBonus")]
    [InlineData("v2_checkLocation")]
    public void A_request_still_under_way_when_the_board_starts_again_ends_with_the_board_it_was_made_for(
        string function
    )
    {
        using var game = GameDriver.StartOnMap();
        // The bonus function is called when a bonus is due, which noon brings about. The location
        // check needs no such preparation.
        if (function == "v5_getLoginBonus")
            game.WaitUntilHour(12);
        game.Fail(function, Fault.Hang);
        game.TapCheckIn();
        // The request must be out before the network goes, or there would be nothing left over
        // from the old board.
        game.WaitFor(_ => game.Events.Calls.Contains(function));

        game.SetNetwork(false);
        game.WaitForButton("Retry");
        game.SetNetwork(true);
        game.TapWhenReady("Retry");
        game.PlayUntilIdle();

        // Waits out the whole request timeout, converted to seconds. If the old request were still
        // alive, its timeout would now raise an error with a Quit button over the new board.
        game.Step(ConstMessage.PlayFabTaskTimeOutMs / 1000.0);
        Assert.Null(game.See().FindButton("Quit"));
        Assert.Contains("いどうぼーなす", game.CheckIn());
    }

    [Fact]
    public void A_walk_whose_answer_was_lost_still_leaves_the_character_where_the_server_has_it()
    {
        using var game = GameDriver.StartOnMap();
        var start = CharacterPlace(game);
        // Moves the player in the server's record while the board still shows the old place, as
        // after a walk whose answer did not arrive.
        game.StandOnLine("68", stopsLeft: 3);

        game.Await(game.Resolve<GameManagerProvider>().CallUseTicketAndCharacterMove);

        Assert.NotEqual(start, CharacterPlace(game));
    }

    [Fact]
    public void Apology_tickets_walk_once_and_a_repeated_claim_comes_back_to_idle()
    {
        using var game = GameDriver.StartOnMap();
        var apology = game.Resolve<ApologyTicketManagerProvider>();

        game.Await(() => apology.AddApologyTicket("late-tickets"));
        Assert.Contains("きっぷを 3 まい", game.PlayUntilIdle());

        // Overwrites the key kept on the device, so that the same claim goes to the server again
        // and is refused there. The refusal must put the key back.
        game.Preferences.SetString(DevicePrefsKey.APOLOGY_BUTTON, "");
        // Started without being awaited, because PlayUntilIdle has to drive the game through the
        // pop-up.
        game.Invoke(() => _ = apology.AddApologyTicket("late-tickets"));
        Assert.Contains("すでにきっぷは付与されています", game.PlayUntilIdle());
        Assert.Equal("late-tickets", game.Preferences.GetString(DevicePrefsKey.APOLOGY_BUTTON));
        // The station is that of the first claim's walk; a second grant would have moved the
        // player further.
        Assert.Equal(1042, game.ReadPlayer().StationId);
    }

    private static (float X, float Y) CharacterPlace(GameDriver game)
    {
        // Z is left out, so that places compare by their position on the board.
        var place = game.Resolve<CharacterControllerProvider>().GetCharaCameraPosition();
        return (place.X, place.Y);
    }
}
