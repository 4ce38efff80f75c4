/*
 * Plays whole turns of the check-in button and checks the speeches, the server calls with their
 * order, and the face that shows whether the button is free. Tests empty the event record with
 * TakeEvents just before the step they examine, so that later assertions see only its calls. Time,
 * position and touches are driven through GameDriver, which makes the half-day, the new day and
 * the wait for a location fix repeatable. Several tests disturb a turn on purpose, with a second
 * finger, another press or midnight.
 */
using Mivolane.Game.Board.Turn;
using Mivolane.Game.Tests.Flows;
using Mivolane.Host.Driving;

namespace Mivolane.Game.Tests.Board.Turn;

public sealed class CheckInTests
{
    [Fact]
    public void A_new_player_gets_the_bonus_then_earns_a_footprint_and_a_walk()
    {
        using var game = new GameDriver(new() { SkipTutorial = true, ShowsNotices = true });

        var morning = game.PlayUntilIdle();
        Assert.Contains("午前のログインぼーなす", morning);
        Assert.Contains("銀町 だよ！", morning);
        Assert.Contains("クイズ", morning);
        Assert.Equal(1040, game.ReadPlayer().StationId);

        game.TakeEvents();
        Assert.Contains("はじめての場所", game.CheckIn());
        var events = game.TakeEvents();
        // The first check-in only reports the location; without tickets there is no walk.
        Assert.Equal(["v2_checkLocation"], events.Calls);
        Assert.Equal("tapped_mivo_zevorod_chan_btn", events.Analytics[0]);

        game.SailSouth(23.45);
        var ride = game.CheckIn();
        // 23.45 km is shown as 23.4 and earns two tickets, with 6.6 km left to the next at 30 km,
        // so a ticket stands for 10 km. The two tickets then move the player from 1040 to 1042.
        Assert.Contains("23.4 km 移動したよ！\nきっぷを 2 まい ゲットだよ！", ride);
        Assert.Contains("あと 6.6 km", ride);
        Assert.Contains("かざね だよ！", ride);
        Assert.Equal(["v2_checkLocation", "v4_useTickets", "v5_getLoginBonus"], game.Events.Calls);
        Assert.Equal(1042, game.Resolve<PlayFabManagerProvider>().GetPlayerDataApiModel().SugorokuStationId);
        Assert.Empty(events.Exceptions);
    }

    [Fact]
    public void Only_the_first_check_in_without_distance_gets_the_full_speech()
    {
        using var game = GameDriver.StartOnMap();

        Assert.Contains("0 km 移動した", game.CheckIn());
        // Checking in again without having moved gets a different, repeated-place speech.
        Assert.Contains("さっきと同じ場所", game.CheckIn());

        // 120 km goes beyond what one day gives, and the next three check-ins each answer with a
        // different text about that limit.
        game.SailSouth(120);
        Assert.Contains("今日のぶんは ここまで", game.CheckIn());
        Assert.Contains("つぎのきっぷは また明日", game.CheckIn());
        Assert.Contains("ぜんぶ受けとった", game.CheckIn());
    }

    [Fact]
    public void A_press_that_ends_outside_the_button_starts_no_turn()
    {
        using var game = GameDriver.StartOnMap();
        var button = game.WaitForButton(PlayerSteps.CheckButton);
        game.TakeEvents();

        game.Down(button.X, button.Y);
        // The press already shows the busy face, but the turn depends on where the finger is
        // lifted, so leaving the button brings back the idle face without a call.
        Assert.Equal(FaceType.BUSY, game.See().Face);
        game.Move(button.X - 300, button.Y);
        game.Up();
        game.Step(1);

        Assert.Equal(FaceType.IDLE, game.See().Face);
        Assert.Empty(game.Events.Calls);
    }

    [Fact]
    public void A_second_finger_presses_no_button_while_the_first_is_on_the_map()
    {
        using var game = GameDriver.StartOnMap();
        var button = game.WaitForButton(PlayerSteps.CheckButton);
        game.TakeEvents();

        game.Down(200, 500);
        game.Down(button.X, button.Y, finger: 1);
        // The face stays idle while both fingers are down, so the second touch does not even count
        // as a press, let alone as a tap.
        Assert.Equal(FaceType.IDLE, game.See().Face);
        game.Up(finger: 1);
        game.Up();
        game.Step(1);

        Assert.Empty(game.Events.Calls);
    }

    /// <summary>
    /// A fix 150 km away frees the button almost at once. One 50 km away does not, so the button
    /// waits: it is still missing after 5.9 seconds and back at 6.1.
    /// </summary>
    [Theory]
    [InlineData(50, 5.9)]
    [InlineData(150, 0)]
    public void Back_in_the_foreground_the_button_waits_for_a_distant_fix_or_six_seconds(double km, double wait)
    {
        using var game = GameDriver.StartOnMap();
        game.WaitForButton(PlayerSteps.CheckButton);

        game.Background();
        Assert.Equal(FaceType.GPS, game.See().Face);
        // A degree of latitude is about 111.195 km, so this moves the position south by the given
        // distance; 50 km is about 0.45 degrees.
        game.Locate(35.681236 - km / 111.195, 139.76712);
        game.Foreground();
        game.Step(wait);
        Assert.Null(game.See().FindButton(PlayerSteps.CheckButton));

        game.Step(0.2);
        Assert.Equal(FaceType.IDLE, game.See().Face);
        Assert.NotNull(game.See().FindButton(PlayerSteps.CheckButton));
    }

    [Fact]
    public void Neither_a_second_turn_nor_the_new_day_breaks_into_a_turn_with_a_bonus()
    {
        using var game = GameDriver.StartOnMap();
        // Noon opens the afternoon's bonus, so the check-in below includes a bonus walk. Midnight
        // then passes while the footprint pop-up is still open, in the middle of the turn.
        game.WaitUntilHour(12);
        game.TapCheckIn();
        game.PlayUntilButton("CloseFootPrintPopup");
        game.WaitUntilHour(0);
        game.TakeEvents();

        // The footprint's pop-ups lie over the station speech of the bonus walk, and set the idle face.
        var texts = game.PlayUntil(screen =>
        {
            // Calls the button's handler directly whenever the cover is up, as touches would not
            // get past it. The calls must start nothing, even while the face is idle.
            if (screen.Cover)
                game.Invoke(game.Resolve<GameManagerProvider>().CheckButtonTapped);
            return screen.Shows("いどうぼーなす");
        });
        Assert.Contains("銀町 だよ！", texts);
        Assert.DoesNotContain("日付けがかわりました", texts);
        Assert.Empty(game.Events.Calls);

        // The new day is only put off: its notice comes once the last speech of the turn is
        // closed.
        game.TapWhenReady(PlayerSteps.SpeechOk);
        game.WaitForText("日付けがかわりました");
    }

    [Fact]
    public void The_location_step_waits_until_the_line_that_the_bonus_finished_has_a_successor()
    {
        // With one stop left, the bonus walk completes the line in the middle of the check-in.
        using var game = GameDriver.StartOnMap(game => game.StandOnLine("68", stopsLeft: 1));
        game.WaitUntilHour(12);
        game.TakeEvents();

        game.CheckIn();

        // The expected order is the bonus with its walk, the prize, then the new line with its own
        // walk and bonus check. The location comes last, although the check-in began the turn, so
        // that it is counted on the new line.
        string[] bonus = ["v5_getLoginBonus", "v4_useTickets"];
        string[] prize = ["v3_getRosen", "v3_getRosen"];
        string[] lineChange = ["v3_selectRosen", "v4_useTickets", "v5_getLoginBonus"];
        Assert.Equal([.. bonus, .. prize, .. lineChange, "v2_checkLocation"], game.Events.Calls);
        Assert.Equal(2, game.Events.Analytics.Count(key => key == "debug_mivo_crash_trace"));
    }

    [Fact]
    public void The_update_notice_comes_at_the_first_turn_end_after_the_start_and_after_a_new_day()
    {
        const string Outdated = """
            {"resultType": 6, "quizAnswered": 1, "isRecommendVersion": false,
             "clearCheckResult": {"is_cleared": false, "ExceptionCode": -1}}
            """;
        const string UpdateNotice = "新しいバージョンがあります";
        using var game = new GameDriver(new() { SkipTutorial = true });
        // Each arranged answer serves one call. Four are needed because four bonus calls are made
        // in all, and each of them must report the outdated version, so that a missing notice
        // cannot be due to a different answer.
        for (var call = 0; call < 4; call++)
            game.Fail("v5_getLoginBonus", Fault.Json(Outdated));

        Assert.Contains(UpdateNotice, game.PlayUntilIdle());
        Assert.DoesNotContain(UpdateNotice, game.CheckIn());

        // The new day makes the notice due again, once, at the end of the next turn.
        game.WaitUntilHour(0);
        game.WaitForText("日付けがかわりました");
        Assert.Contains(UpdateNotice, game.PlayUntilIdle());
        Assert.DoesNotContain(UpdateNotice, game.CheckIn());
        Assert.Equal(4, game.Events.Calls.Count(call => call == "v5_getLoginBonus"));
    }
}
