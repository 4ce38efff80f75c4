/*
 * Checks the notebook page and its pop-ups against what a simulated player has done. Expected
 * figures come from the stored player after real check-ins, or from a state arranged before the
 * start, such as a previous season or a place one stop before a line's end. The page is opened
 * after that state is in place, since it shows the figures as they stand then. Further tests cover
 * stage clears, the gap between stages and closing a pop-up early.
 */
using Mivolane.Game.Progress;
using Mivolane.Game.Progress.Notebook;
using Mivolane.Game.Tests.Flows;
using Mivolane.Host.Driving;
using Mivolane.Server.Rules;

namespace Mivolane.Game.Tests.Progress;

public sealed class NotebookTests
{
    [Fact]
    public void The_figures_are_what_was_played_and_today_ends_at_midnight()
    {
        using var game = GameDriver.StartOnMap();
        game.CheckIn();
        game.Ride(1101);
        game.CheckIn();
        var played = game.ReadPlayer();
        // One ticket for each full 10 km, the rest dropped: 25,000 metres would give 2.
        var tickets = (int)(played.TotalMetres / 10_000);
        var kilometres = Figures.Kilometres($"{(int)played.TotalMetres}");
        // Guards the checks below, which would prove little without a ticket and assume that the
        // line is not finished.
        Assert.InRange(tickets, 1, 8);

        game.OpenPage(MainSceneTabName.MyNote);

        var page = game.Find<MyNotePanelController>();
        var (line, today, totals, ranking) = (page.rosenNote, page.todayNote, page.cumulativeNote, page.rankingNote);
        Assert.Equal(["ルーネ線", "1"], [line.rosenName.Text, line.lapText.Text]);
        // Each ticket walks one stop, so the figure falls from 11 by the number of tickets: 3
        // tickets would leave 8.
        Assert.Equal([$"{11 - tickets}", "12"], [line.stationText.Text, line.stationCountText.Text]);
        Assert.Equal(
            [$"{tickets}", "0", $"{tickets}"],
            [today.totalText.Text, today.loginText.Text, today.moveText.Text]
        );
        Assert.Equal([kilometres, kilometres], [today.distanceText.Text, totals.distanceText.Text]);
        Assert.Equal([$"{tickets}", "1"], [totals.ticketText.Text, ranking.totalRankText.Text]);
        Assert.Equal(" (4/5〜4/11)", ranking.weekText.Text);
        Assert.False(today.moveLimitNote.ActiveSelf);

        game.PassMidnight();
        game.OpenPage(MainSceneTabName.MyNote);
        // The new day starts with 2 login tickets and no distance, while the totals keep the old
        // distance and grow by those 2 tickets.
        Assert.Equal(["2", "2", "0"], [today.totalText.Text, today.loginText.Text, today.distanceText.Text]);
        Assert.Equal([$"{tickets + 2}", kilometres], [totals.ticketText.Text, totals.distanceText.Text]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_player_without_tickets_has_no_rank_and_sees_a_previous_season_only_if_there_was_one(bool hasSeason)
    {
        // The previous season is stored before the game starts. Its values show as 12,345.6 and
        // 1,204, and without a season neither they nor the heading may appear.
        using var game = GameDriver.StartOnMap(arranged =>
        {
            if (hasSeason)
                arranged.Arrange((players, id) => players.SetPreviousSeasonAsync(id, new(12345.6, 7, 1204)));
        });
        game.OpenPage(MainSceneTabName.MyNote);
        game.ScrollToEnd();

        var ranking = game.Find<RankingNoteComponent>();
        // Without tickets both ranks show a dash, and the week and the trend icon are left out.
        Assert.Equal(["-", "-", ""], [ranking.totalRankText.Text, ranking.weeklyRankText.Text, ranking.weekText.Text]);
        Assert.False(ranking.trendIcon.Node.ActiveSelf);
        Assert.All(["前シーズンの記録", "12,345.6", "1,204"], text => Assert.Equal(hasSeason, game.See().Shows(text)));
    }

    [Fact]
    public void The_line_results_follow_a_stage_clear()
    {
        // One stop before the end, a single ticket is enough to clear the stage.
        using var game = GameDriver.StartOnMap(arranged => arranged.StandOnLine("68", stopsLeft: 1));
        game.OpenPage(MainSceneTabName.MyNote);
        game.Press("路線の記録");
        // The area is listed before the clear, but the line being played is not; it joins the
        // results once it is complete.
        Assert.False(game.WaitForText("ソビラエリア").Shows("こはね線"));
        AssertEveryRowShows(game);
        game.Press("とじる");

        game.OpenPage(MainSceneTabName.RouteMap);
        game.WaitUntilHour(13);
        Assert.Contains("ステージクリア", game.CheckIn());
        game.OpenPage(MainSceneTabName.MyNote);
        game.Press("路線の記録");

        Assert.True(game.See().Shows("こはね線"));
        AssertEveryRowShows(game);
        var lines = game.Resolve<PlayFabManagerProvider>().GetActiveRosenApiModel().Values;
        Assert.Equal("68", Assert.Single(lines, line => line.IsComplete).FullRosenId);
    }

    // Too few lines to fill the pop-up: its list is exactly as high as its rows, and none is cut off.
    private static void AssertEveryRowShows(GameDriver game)
    {
        var list = game.Find<MyNotePopUpController>().scroller;
        // Staying 100 below the tallest allowed height shows that the list was not capped, and the
        // lower bound rules out an empty one. The visible height must then match the content.
        Assert.InRange(list.Scroll.Content.Size.Y, 1, MyNotePopUpController.TallestList - 100);
        Assert.Equal(list.Scroll.Content.Size.Y, list.Node.Size.Y, 0.5f);
    }

    [Fact]
    public void A_stage_that_the_board_has_yet_to_celebrate_is_left_to_the_board()
    {
        using var game = GameDriver.StartOnMap(arranged => arranged.StandOnLine("68", stopsLeft: 1));
        game.GiveTickets(1);
        // Spends the ticket through the client directly, so the line ends without the board having
        // played it.
        game.Await(game.Resolve<PlayFabManagerProvider>().CallUseTickets);

        game.OpenPage(MainSceneTabName.MyNote);
        game.Press("路線の記録");

        Assert.True(game.See().Shows("ソビラエリア"));
        // Opening the line results must not move the player on to the next stage; the stored stage
        // is still 1.
        Assert.Equal(1, game.ReadPlayer().Stage);
    }

    [Fact]
    public void Between_stages_the_line_card_names_no_line()
    {
        using var game = GameDriver.StartOnMap();
        // Changes the client's own model, before the page opens and reads it. Line and station are
        // cleared together.
        var player = game.Resolve<PlayFabManagerProvider>().GetPlayerDataApiModel();
        (player.SugorokuRosenId, player.SugorokuStationId) = (Player.NoLine, 0);

        game.OpenPage(MainSceneTabName.MyNote);

        Assert.False(game.WaitForText("つぎの路線をえらぼう").Shows("クリアまで"));
    }

    [Fact]
    public void Closing_the_medal_list_at_once_frees_the_pages()
    {
        using var game = GameDriver.StartOnMap();
        game.OpenPage(MainSceneTabName.MyNote);
        // Tap is used instead of Press because Press would step on until the list had settled, and
        // the point is to close it at once.
        game.Tap("ごほうび");

        game.TapWhenReady("HidePrizeListPanel");
        game.OpenPage(MainSceneTabName.RouteMap);

        // Reaching the check-in button shows that the pages respond again.
        game.WaitForButton(PlayerSteps.CheckButton);
    }
}
