/*
 * Compares the API's JSON answers with expectations written out in full. Each test first brings a
 * player into a known state, through API calls or by writing to Server.Players. Where dates and
 * the day's counters matter, the clock is turned between calls, so the order of the steps decides
 * the expected values. Station names, lines and rewards are literals, so a change to the content
 * these tests run on shows up here.
 */
using Mivolane.Server.Rules;
using Mivolane.Server.Tests.Support;
using static Mivolane.Server.Tests.Support.Sample;

namespace Mivolane.Server.Tests.Functions;

/// <summary>The answers key for key, since the game passes over a misspelt key in silence.</summary>
public class AnswerTests : ServerTest
{
    [Fact]
    public async Task A_new_player_is_sent_with_every_map_list_and_text_and_only_once_created()
    {
        var client = new Client(Http);
        await client.LogInAsync("member");
        // Logging in is not enough: the call is refused with 6 until GetPlayerAsync has created
        // the player, after which it answers.
        Assert.Equal(6, await client.RefusalOfAsync("getSpecialCharaDatas"));

        // Empty maps and lists are sent rather than left out, distances go as texts, and 1 January
        // 2000 stands for a login that has not happened yet.
        AssertJson(
            """
            {"chara_ids": "chara68000", "complete_rosen_id": [], "extend_rosen": [], "footprint_firstdate": {},
             "footprint_lastdate": {}, "footprint_count": {}, "lap_count": 1, "login_am": "2000-01-01T00:00:00",
             "login_continue": 0, "login_pm": "2000-01-01T00:00:00", "selected_chara_id": "chara68000", "stage": 1,
             "sugoroku_rosen_id": "68", "sugoroku_station_id": 1039, "today_total_distance": "0", "total_distance": "0",
             "today_loginbonus_num": 0, "today_movebonus_num": 0, "today_quizbonus_num": 0, "today_missionbonus_num": 0,
             "player_prefs": "{\"TutorialFlag\":0,\"read_popup\":[],\"first_quiz_popup\":0}", "mission_clear_ids": {},
             "last_footprint_position": ""}
            """,
            await client.GetPlayerAsync()
        );
        AssertJson(
            """{"charaList": [{"charaId": "special00001", "name": "とくべつ"}]}""",
            await client.CallAsync("getSpecialCharaDatas")
        );
    }

    [Fact]
    public async Task A_returning_player_finds_everything_again_with_the_days_counters_at_zero()
    {
        var client = await NewPlayerAsync();
        await client.PostAsync("UpdateUserData", new { Data = new { player_prefs = """{"TutorialFlag":1}""" } });
        await Server.Players.SetPreviousSeasonAsync(client.PlayerId, new PreviousSeason(1234.5, 3, 42));
        await client.CheckInAsync(North(0));
        // One minute before midnight, so the calls below raise the day's counters and the next
        // turn of the clock has to bring them back to zero.
        TurnClockTo(April(6, "23:59"));
        await client.CallAsync("v5_getLoginBonus");
        await client.CheckInAsync(North(250.5));
        await client.CallAsync("v4_useTickets");
        TurnClockTo(April(7, "00:00"));
        await RestartAsync(Settings);

        // Signs in again under the same default name after the restart, so the answer has to come
        // from what was stored.
        var player = await (await NewPlayerAsync()).GetPlayerAsync();

        // The second check-in, 250.5 metres north, still counts for station 1039, hence two visits
        // and a total of "250". The single login at 23:59 fills both login times. The numbers of
        // the previous season come back as texts under old_data.
        AssertJson(
            """
            {"chara_ids": "chara68000", "complete_rosen_id": [], "extend_rosen": [],
             "footprint_firstdate": {"1039": "2027/04/05"}, "footprint_lastdate": {"1039": "2027/04/06"},
             "footprint_count": {"1039": 2}, "lap_count": 1, "login_am": "2027-04-06T23:59:00", "login_continue": 1,
             "login_pm": "2027-04-06T23:59:00", "selected_chara_id": "chara68000", "stage": 1, "sugoroku_rosen_id": "68",
             "sugoroku_station_id": 2, "today_total_distance": "0", "total_distance": "250", "today_loginbonus_num": 0,
             "today_movebonus_num": 0, "today_quizbonus_num": 0, "today_missionbonus_num": 0,
             "old_data": {"total_distance": "1234.5", "lap_count": "3", "ranking": "42"},
             "player_prefs": "{\"TutorialFlag\":1}", "mission_clear_ids": {"tour-home": false},
             "last_footprint_position": "1039"}
            """,
            player
        );
    }

    [Fact]
    public async Task The_login_bonus_tells_of_the_quiz_and_of_a_newer_version_and_too_old_a_version_is_refused()
    {
        await RestartAsync(Settings with { RecommendedVersion = April(1).Instant });
        var client = await NewPlayerAsync();
        var quiz = (await client.CallAsync("getQuiz"))["quiz"]!;
        // Answered before the login, so that the quiz bonus of 5 and the quizAnswered mark show in
        // the login's answer.
        var answer = await client.CallAsync("answerQuiz", new { id = (int)quiz["id"]!, answer = "はい" });

        AssertJson("""{"result": "Correct"}""", answer);
        // The refusal must not use up the login: the next call still pays 1 ticket and starts the
        // streak at 1.
        Assert.Equal(
            18,
            await client.RefusalOfAsync("v5_getLoginBonus", new { Version = "2023-10-12T23:59:59.000+0900" })
        );
        // The client's version is older than the recommended one of 1 April 2027, so
        // isRecommendVersion is false, but the bonus is paid all the same.
        AssertJson(
            """
            {"resultType": 2, "loginContinue": 1, "diceNumber": 0, "getTickets": 1, "playerLoginAm": "2027-04-05T09:00:00",
             "playerLoginPm": "2000-01-01T00:00:00", "today_total_distance": "0", "today_loginbonus_num": 1,
             "today_movebonus_num": 0, "today_quizbonus_num": 5, "today_missionbonus_num": 0, "quizAnswered": 1,
             "isRecommendVersion": false,
             "clearCheckResult": {"is_cleared": false, "mission_clear_ids": {}, "clear_ids": [], "ExceptionCode": -1}}
            """,
            await client.CallAsync("v5_getLoginBonus")
        );
    }

    [Fact]
    public async Task A_check_in_reports_too_fast_a_move_in_its_move_part_and_later_its_footprint_and_missions()
    {
        var client = await NewPlayerAsync();
        // A tenth of a degree of latitude from North(0), which lies at 35, 139: about 11,119
        // metres.
        var river = new Position(35.1, 139);
        await client.CheckInAsync(North(0));

        // No time has passed since the last check-in, so the move is refused. The code 10 sits
        // inside MoveLocation while the answer as a whole carries no exception; the station
        // distance becomes -1 and no further mission clears.
        var refused = await client.CheckInAsync(river);
        Assert.Null(refused["ExceptionCode"]);
        Assert.Equal(10, (int)refused["MoveLocation"]!["ExceptionCode"]!);
        Assert.Equal(-1, (double)refused["NearStation"]!["distance"]!);
        AssertJson("""{"tour-home": false}""", refused["MissionResult"]!["mission_clear_ids"]);

        // Ten minutes make the same move acceptable. The last position and time in the answer are
        // still those of the 09:00 check-in, so the refused one was not recorded.
        TurnClockTo(April(5, "09:10"));
        var accepted = await client.CheckInAsync(river);
        var move = accepted["MoveLocation"]!;
        // The distance is computed from coordinates and has a fraction; rounding keeps its last
        // digits out of the comparison.
        move["now_distance"] = Math.Round((double)move["now_distance"]!);
        AssertJson(
            """
            {"NearStation": {"distance": 0, "today": "2027/04/05", "station": {"area_id": 2, "area_name": "ミトナ",
               "station_id": 3, "station_name": "川辺", "station_kana": "かわべ", "v_station_name": "川辺",
               "station_building": "/sw/station/3.png", "station_building_thumb": "/sw/station/3_thumb.png", "dsp": 0}},
             "MoveLocation": {"last_lat": "35", "last_lng": "139", "last_checkin_date": "2027-04-05T09:00:00",
               "today_total_distance": "11119", "total_distance": "11119", "now_distance": 11119, "get_tickets": 1,
               "ticket_par_distance": 10, "limit_distance": 10, "today_loginbonus_num": 0, "today_movebonus_num": 1,
               "today_quizbonus_num": 0, "today_missionbonus_num": 0, "ExceptionCode": -1},
             "MissionResult": {"is_cleared": true, "clear_ids": ["tour-river", "tour"], "ExceptionCode": -1,
               "mission_clear_ids": {"tour-home": false, "tour-river": false, "tour": false}},
             "LastFootPrintPosition": "3"}
            """,
            accepted
        );
        // The group may be named ahead of its child. "tour-home" is cleared too but not named, so
        // its reward goes on waiting.
        AssertJson(
            """
            {"mission_clear_ids": {"tour-home": false, "tour-river": true, "tour": true}, "ticket_count": 4,
             "chara_ids": ["special00001"], "today_missionbonus_num": 4}
            """,
            await client.CallAsync("giveMissionReward", new { mission_ids = "tour,tour-river" })
        );
    }

    [Fact]
    public async Task Finishing_a_line_leads_through_the_line_list_to_the_next_line_and_its_character()
    {
        // The line as the game receives it; the packs, the list of active lines and the lookup of
        // a single line must all agree on it.
        const string Branch = """
            {"rosen_id": 10, "sub_id": 2, "full_rosen_id": "10-2", "area": "ミトナ", "rosen_name": "支線", "stage_no": 2,
             "station_ids": "3,4,2", "priority": 0}
            """;
        const string Chosen = """
            {"select_rosen_name": "支線", "select_rosen_stage": 2, "sugoroku_rosen_id": "10-2", "sugoroku_station_id": 3,
             "selected_chara_id": "", "chara_ids": "chara68000,chara10000,chara10002", "get_chara_id": "chara10002",
             "station_ids": "3,4,2"}
            """;
        var client = await NewPlayerAsync();
        // With one stop left, the walk uses a single ticket of the 3 from the gift and completes
        // the line.
        await Server.Players.StandOnLineAsync(client.PlayerId, "10", stopsLeft: 1);

        AssertJson(
            """{"id": "sorry", "ticket": 3}""",
            await client.CallAsync("v4_getPoolTickets", new { id = "sorry" })
        );
        AssertJson(
            """
            {"sugorokuRosenId": "10", "sugorokuStationId": 3, "beforeTickets": 3, "usedTickets": 1,
             "isRosenComplete": true, "stationInfo": "", "stationRuby": "かわべ", "stationName": "川辺"}
            """,
            await client.CallAsync("v4_useTickets")
        );
        AssertJson(
            $$"""
            {"lap_count": 1, "stage": 2, "packs": {"10-2": {{Branch}} }, "isNextStage": false,
             "complete_rosen_id": ["68", "10"], "isLapComplete": false, "extendRosen": [], "newRosen": ""}
            """,
            await client.CallAsync("v3_getRosen")
        );
        AssertJson(Branch, (await client.CallAsync("v3_getActiveRosenList"))["10-2"]);
        AssertJson(Branch, await client.CallAsync("v3_getRosenData", new { rosenId = "10-2" }));

        // The game repeats the choice when it could not read the answer, and must still learn of the character.
        AssertJson(Chosen, await client.CallAsync("v3_selectRosen", new { selectRosenId = "10-2" }));
        // The second answer still names chara10002 as gained, and chara_ids does not list it
        // twice.
        AssertJson(Chosen, await client.CallAsync("v3_selectRosen", new { selectRosenId = "10-2" }));
        // Choosing a line leaves selected_chara_id empty in its answer; the new character is put
        // to use by this separate call.
        AssertJson(
            """{"selected_chara_id": "chara10002"}""",
            await client.CallAsync("selectChara", new { selected_chara_id = "chara10002" })
        );
    }
}
