/*
 * Plays missions from clearing them to claiming their rewards, and checks both the screen and the
 * player's stored state. A player's Missions map holds an id once that mission is cleared: false
 * means its reward is waiting, true means it has been taken. OpenGroup seeds waiting rewards and
 * opens a group's mission list, and TakenRewards reads back what was claimed. Time-limited groups
 * are tested by moving the game clock, with midnight bringing the date-change message before play
 * goes on.
 */
using System.Globalization;
using Mivolane.Engine.Graphics;
using Mivolane.Game.Progress.Missions;
using Mivolane.Game.Shell.Pages;
using Mivolane.Game.Tests.Flows;
using Mivolane.Game.Theme;
using Mivolane.Host.Driving;

namespace Mivolane.Game.Tests.Progress;

public sealed class MissionTests
{
    private const string FirstSteps = "はじめの一歩";
    private const string LoopWalk = "ぐるっとさんぽ";
    private const string ThreeTowns = "古都をめぐる";
    private const string LoginMission = "first-steps-login";
    /// <summary>
    /// A child mission and its group each have a reward of their own, claimed through differently
    /// named buttons.
    /// </summary>
    private const string ChildReward = "OnClickRewardButton";
    private const string GroupReward = "RewardButtonClicked";
    private const string ClaimAll = "GetAllButtonClicked";
    /// <summary>
    /// The server call behind a claim, used both to count claims and to make one fail.
    /// </summary>
    private const string Claim = "giveMissionReward";
    private const int CentralStation = 1039;
    private const int Harumo = 1101;

    [Fact]
    public void A_check_in_announces_what_it_cleared_and_lights_the_reward_badge()
    {
        // The login mission is stored as already taken; a reward waiting there would light the
        // badge before the check-in does.
        using var game = GameDriver.StartOnMap(g => g.EditPlayer(player => player.Missions[LoginMission] = true));
        var (bar, notices) = (game.Find<MenuBarController>(), game.Find<SlideInfoController>());
        Assert.False(bar.missionRewardBadge.ActiveSelf);

        game.Ride(CentralStation);
        game.TapCheckIn();
        game.PlayUntil(screen =>
            screen.Shows(ConstMessage.MISSION_CLEAR_TITLE) && screen.Shows("きっぷ 1まい / セルノ駅")
        );
        // The clear notice comes first, and the badge is awaited only after play has come to rest.
        game.PlayUntil(_ => notices.clearMissionObject.ActiveSelf);
        game.PlayUntilIdle();
        game.StepUntil(() => bar.missionRewardBadge.ActiveSelf);

        game.Tap("みっしょん");
        Assert.Contains("ごほうびあり", game.WaitForButton(FirstSteps).Texts);
    }

    [Fact]
    public void A_group_opens_on_its_how_to_only_the_first_time_and_a_child_opens_over_it()
    {
        using var game = GameDriver.StartOnMap();
        game.Tap("みっしょん");
        Assert.Contains("NEW", game.WaitForButton(FirstSteps).Texts);
        game.Tap(FirstSteps);
        game.WaitForButton("とじる");
        Assert.True(game.See().Shows("みっしょんに挑戦しよう！"));

        // Closing the how-to returns to the mission top page, which is why that view is logged a
        // second time below. It also removes the NEW mark from the group.
        game.Tap("とじる");
        Assert.DoesNotContain("NEW", game.WaitForButton(FirstSteps).Texts);
        game.Tap(FirstSteps);
        // On the second opening the group goes straight to its missions. The child covers that
        // list, and going back must uncover it again.
        game.TapWhenReady("MissionSelected");
        game.WaitForText("今日からよろしくね");
        game.TapWhenReady("もどる");
        game.WaitForButton("MissionSelected");

        Assert.Equal(
            [
                "viewed_mivo_mission_top",
                "tapped_mivo_mission_title_card",
                "tapped_mivo_mission_howto_btn",
                "viewed_mivo_mission_top",
                "tapped_mivo_mission_title_card",
                "tapped_mivo_mission_doing_btn",
            ],
            game.Events.Analytics.SkipWhile(key => key != "viewed_mivo_mission_top")
        );
    }

    [Fact]
    public void A_how_to_picture_that_fails_leaves_the_page_without_one()
    {
        using var game = GameDriver.StartOnMap();
        var howTo = game.Find<MissionHowToComponent>();
        game.Tap("みっしょん");
        game.TapWhenReady(FirstSteps);
        // The first group's picture has to be loaded before the second one fails; otherwise a
        // leftover picture could not be told from none at all.
        game.StepUntil(() => howTo.howToImage.Sprite?.Name.Contains("first-steps") == true);
        game.TapWhenReady("とじる");

        game.Fail("loop-walk", Fault.Http500);
        game.TapWhenReady(LoopWalk);
        game.Step(1);

        // The image node is hidden, so the first group's picture does not stand in for the missing
        // one.
        Assert.False(howTo.howToImage.Node.ActiveSelf);
    }

    [Fact]
    public void A_time_limited_group_keeps_its_period_counts_down_to_its_end_and_then_comes_round_again()
    {
        using var game = GameDriver.StartOnMap();
        // Day offsets count from the start date. A round lasts 15 days, both ends included: -9 to
        // 5, then 6 to 20. Day 1 has 5 - 1 = 4 days left, day 5 is the last, and day 6 opens a new
        // round whose end is still too far off for a countdown.
        var firstDay = DateOnly.FromDateTime(game.Now);
        (int Day, int FirstDay, int LastDay, string Deadline)[] days =
        [
            (0, -9, 5, "あと 5 日"),
            (1, -9, 5, "あと 4 日"),
            (5, -9, 5, "今日まで"),
            (6, 6, 20, ""),
        ];

        foreach (var (day, first, last, deadline) in days)
        {
            if (day > 0)
            {
                // Moves the clock by exactly what is missing to midnight of the wanted day, then
                // lets the date change play out. Day 0 needs no move.
                game.MoveClock(firstDay.AddDays(day).ToDateTime(TimeOnly.MinValue) - game.Now);
                game.WaitForText("日付けがかわりました");
                game.PlayUntilIdle();
            }
            game.TapWhenReady("OnChangePageButton:Mission");
            var card = game.WaitForButton(ThreeTowns).Texts;
            game.TapWhenReady("OnChangePageButton:RouteMap");

            var period = string.Create(
                CultureInfo.InvariantCulture,
                $"{firstDay.AddDays(first):yyyy.M.d}〜{firstDay.AddDays(last):yyyy.M.d}"
            );
            // The card lists its period and any deadline ahead of its title, so taking texts up to
            // the title also proves that nothing else stands there.
            Assert.Equal(
                deadline == "" ? [period] : [period, deadline],
                card.TakeWhile(text => !text.Contains(ThreeTowns, StringComparison.Ordinal))
            );
        }
    }

    [Fact]
    public void A_reward_left_waiting_is_gone_with_its_round_and_the_next_round_clears_and_pays_afresh()
    {
        using var game = OpenGroup(ThreeTowns, "three-towns-1");
        // Six days on is the first day of the group's next round, so the reward still on screen
        // belongs to a round that is over.
        var nextRound = DateOnly.FromDateTime(game.Now).AddDays(6).ToDateTime(TimeOnly.MinValue);
        game.MoveClock(nextRound - game.Now);
        game.TapWhenReady(ChildReward);
        game.WaitForText("このみっしょんは終了しました");
        game.TapWhenReady("とじる");
        game.PlayUntil(screen => screen.Shows("日付けがかわりました"));
        game.PlayUntilIdle();
        // The late claim ends in a message and leaves nothing marked as taken.
        Assert.Empty(TakenRewards(game));

        game.TapWhenReady("OnChangePageButton:Mission");
        Assert.DoesNotContain("ごほうびあり", game.WaitForButton(ThreeTowns).Texts);
        game.TapWhenReady("OnChangePageButton:RouteMap");
        // The same mission can be cleared again in the new round, and this time its 3 tickets are
        // paid and counted for the day.
        game.Ride(Harumo);
        game.TapCheckIn();
        Assert.Contains("きっぷ 3まい / ハルモ駅", game.PlayUntilIdle());
        OpenMissionList(game, ThreeTowns);
        game.TapWhenReady(ChildReward);
        game.PlayUntilIdle();

        Assert.Equal(["three-towns-1"], TakenRewards(game));
        Assert.Equal(3, game.ReadPlayer().LatestDay.MissionTickets);
    }

    [Fact]
    public void A_double_tap_on_a_reward_claims_it_once_and_walks_its_tickets()
    {
        using var game = OpenGroup(LoopWalk, "loop-walk-1", "loop-walk-2");
        // The button is looked up once, so both taps hit the same one before play is run to its
        // end.
        var button = game.WaitForButton(ChildReward);
        game.Tap(button);
        game.Tap(button);
        game.PlayUntilIdle();

        Assert.Single(game.Events.Calls, Claim);
        Assert.Equal(["loop-walk-1"], TakenRewards(game));
        // The reward's 2 tickets are spent at once on the board. The badge stays lit because
        // loop-walk-2 is still waiting.
        Assert.Equal(2, game.ReadPlayer().Tickets.Spent);
        Assert.True(game.Find<MenuBarController>().missionRewardBadge.ActiveSelf);
    }

    [Theory]
    [InlineData("セットする", "special00001")]
    [InlineData("いまはしない", "chara68000")]
    public void A_claimed_character_is_presented_and_set_only_on_request(string choice, string companion)
    {
        using var game = OpenGroup(LoopWalk, "loop-walk");
        game.TapWhenReady(GroupReward);
        game.WaitForButton(choice);
        Assert.True(game.See().Shows("こがねまる"));
        game.Tap(choice);
        game.PlayUntilIdle();

        // The character is owned whichever answer is given; declining just leaves chara68000 as
        // the companion.
        Assert.Contains("special00001", game.ReadPlayer().OwnedCharas);
        Assert.Equal(companion, game.ReadPlayer().CharaId);
    }

    [Fact]
    public void Claiming_all_asks_first_and_then_gives_the_character_and_the_tickets()
    {
        string[] ids = ["loop-walk", "loop-walk-1", "loop-walk-2", "loop-walk-3"];
        using var game = OpenGroup(LoopWalk, ids);
        game.TapWhenReady(ClaimAll);
        // Putting the claim off must leave all four rewards waiting, so that the second request
        // can offer them again.
        game.TapWhenReady("あとで");
        game.TapWhenReady(ClaimAll);
        game.WaitForButton("OnClickGetRewardButton");
        var confirmation = game.Find<MissionRewardViewController>();
        // One character comes from the group and 6 tickets from its three children. No call has
        // been made yet, because the claim is sent on confirmation.
        Assert.Equal(("1", "6"), (confirmation.charaValueText.Text, confirmation.ticketValueText.Text));
        Assert.Empty(game.Events.Calls);

        game.Tap("OnClickGetRewardButton");
        game.WaitForButton("いまはしない");
        // The camera blur is on while the character is being presented.
        Assert.True(game.Loop.Scenes.FindWithTag(Tags.CameraBlur)!.Get<BlurEffect>()!.Enabled);
        game.Tap("いまはしない");
        game.PlayUntilIdle();

        // The ids above are written in sorted order because TakenRewards sorts its result.
        Assert.Equal(ids, TakenRewards(game));
        Assert.Equal(6, game.ReadPlayer().Tickets.Spent);

        OpenMissionList(game, LoopWalk);
        // With nothing left to claim, the button for all rewards is gone and the group carries its
        // clear stamp.
        Assert.Null(game.See().FindButton(ClaimAll));
        Assert.True(game.Find<MissionDetailPanelController>().summary.clearStamp.ActiveSelf);
    }

    [Fact]
    public void A_failed_claim_returns_to_the_map_and_can_be_made_again()
    {
        using var game = OpenGroup(FirstSteps, "first-steps-central");
        game.Fail(Claim, Fault.Code((int)ErrorCode.MISSION_EXPIRED));
        game.TapWhenReady(ChildReward);
        game.PlayUntilIdle();
        // The login bonus call right after the refused claim shows the game starting its day over.
        // The reward is still waiting, so the second claim can succeed.
        Assert.Equal([Claim, "v5_getLoginBonus"], game.Events.Calls.Take(2));
        Assert.Empty(TakenRewards(game));

        OpenMissionList(game, FirstSteps);
        game.TapWhenReady(ChildReward);
        game.PlayUntilIdle();
        Assert.Single(TakenRewards(game));
    }

    [Theory]
    [InlineData("")]
    [InlineData("chara11000")]
    public void A_claim_with_nothing_to_present_still_ends_the_turn(string chara)
    {
        // The empty row gives a group with reward type 0, the other a character reward. Neither
        // has anything to present, yet the turn has to end and give back the map.
        var group = new GroupMissionDataModel
        {
            Id = "bare",
            Title = "からっぽ",
            RewardType = chara.Length > 0 ? MissionModelBase.CharaReward : 0,
            Chara = chara,
        };
        using var game = GameDriver.StartOnMap(g =>
        {
            // The list is replaced by this one group, and the player has it cleared with its
            // reward waiting.
            g.PutDocument("MissionList.json", Json.Write(new[] { group }));
            g.EditPlayer(player => player.Missions[group.Id] = false);
        });
        OpenMissionList(game, group.Title);
        game.TapWhenReady(GroupReward);
        game.WaitForMap();

        Assert.Equal([group.Id], TakenRewards(game));
        Assert.NotNull(game.See().FindButton(PlayerSteps.CheckButton));
    }

    /// <summary>
    /// Replaces the player's missions with the given ids, each cleared but not yet claimed. Events
    /// are emptied last, so a test sees just the calls and analytics of its own steps.
    /// </summary>
    private static GameDriver OpenGroup(string title, params string[] clearedIds)
    {
        var game = GameDriver.StartOnMap(g =>
            g.EditPlayer(player => player.Missions = clearedIds.ToDictionary(id => id, _ => false))
        );
        OpenMissionList(game, title);
        game.TakeEvents();
        return game;
    }

    /// <summary>
    /// The tab is tapped explicitly because a group opened for the first time starts on its how-to.
    /// Must be called where the page buttons can be reached.
    /// </summary>
    private static void OpenMissionList(GameDriver game, string title)
    {
        game.TapWhenReady("OnChangePageButton:Mission");
        game.TapWhenReady(title);
        game.TapWhenReady("OnClickMissionListTab");
    }

    /// <summary>
    /// Keeps the ids whose value is true and sorts them, so comparisons do not depend on the order
    /// of claiming.
    /// </summary>
    private static IEnumerable<string> TakenRewards(GameDriver game) =>
        game.ReadPlayer().Missions.Where(mission => mission.Value).Select(mission => mission.Key).Order();
}
