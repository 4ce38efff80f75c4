/*
 * Drives the footprint book through a simulated game, from the list of lines to the stations of
 * one line and on to a single station. Tests either play real check-ins or seed visits with
 * StartWithFootprints, which also opens the book, and then compare on-screen texts and component
 * fields. Navigation goes through Press and OpenPage, which step the game on after each tap so
 * that the next read sees a settled page.
 */
using Mivolane.Game.Progress.FootprintBook;
using Mivolane.Game.Tests.Flows;
using Mivolane.Host.Driving;
using Mivolane.Server.Rules;

namespace Mivolane.Game.Tests.Progress;

public sealed class FootprintBookTests
{
    private const string LoopLine = "ShowFootPrintDetail:68";
    /// <summary>
    /// The footprint given to each seeded station: a count of 1 and the same day twice, as after a
    /// single visit.
    /// </summary>
    private static readonly Footprint Once = new(1, new(2027, 3, 1), new(2027, 3, 1));

    [Fact]
    public void Check_ins_show_in_the_book_also_after_a_date_change()
    {
        using var game = GameDriver.StartOnMap();
        game.CheckIn();
        game.OpenPage(MainSceneTabName.FootPrint);
        Assert.Equal(["1", "/", "12", "ルーネ線"], game.WaitForButton(LoopLine).Texts);
        game.Press(LoopLine);
        Assert.Equal(["セルノ", "2027/04/05", "1"], game.WaitForButton("セルノ").Texts);
        Assert.Equal(["銀町", "まだ訪れていないよ", "-"], game.WaitForButton("銀町").Texts);
        // After a single visit the station page shows the caption for the first day but not the
        // one for the latest day.
        game.Press("セルノ");
        Assert.False(game.WaitForText("はじめて来た日").Shows("さいごに来た日"));
        // Two closings are needed, one for the station and one for the line beneath it.
        game.Press("とじる");
        game.Press("とじる");

        game.PassMidnight();
        game.CheckIn();
        game.Ride(1040);
        game.CheckIn();

        game.OpenPage(MainSceneTabName.FootPrint);
        // Three check-ins at two stations count as 2, because the line and the summary count
        // distinct stations, not visits.
        Assert.Equal("2", game.WaitForButton(LoopLine).Label);
        Assert.Equal("2", game.Find<FootPrintInfoComponent>().userStationValue.Text);
        game.Press(LoopLine);
        // The row keeps the day of the first visit while its count rises to 2; the later day
        // appears on the station's own page.
        Assert.Equal(["セルノ", "2027/04/05", "2"], game.WaitForButton("セルノ").Texts);
        Assert.Equal(["銀町", "2027/04/06", "1"], game.WaitForButton("銀町").Texts);
        game.Press("セルノ");
        Assert.Equal("2027/04/06", game.Find<FootPrintStationController>().lastDate.Text);
    }

    [Fact]
    public void A_completed_line_counts_in_its_own_area_only()
    {
        // Ids 1039 to 1050 are the twelve stations of the loop line, so it is complete and its
        // button drops the "visited / total" form for a plain 12.
        using var game = StartWithFootprints([.. Enumerable.Range(1039, 12)]);
        var summary = game.Find<FootPrintInfoComponent>();
        Assert.Equal(["12", "ルーネ線"], game.WaitForButton(LoopLine).Texts);
        Assert.Equal(("1", "12"), (summary.userRosenValue.Text, summary.userStationValue.Text));

        game.Press("新幹線");

        // The other area does not list the loop line, and its count of completed lines starts from
        // 0 out of 5.
        Assert.Null(game.See().FindButton(LoopLine));
        Assert.Equal(
            ("新幹線", "0", "5"),
            (summary.areaLabel.Text, summary.userRosenValue.Text, summary.rosenFootPrint.Text)
        );
        Assert.Contains("tapped_mivo_ashiato_areatab_shinkan_btn", game.Events.Analytics);
    }

    [Fact]
    public void A_ring_closes_by_the_share_of_its_stations_visited()
    {
        using var game = StartWithFootprints(1051, 1052, 1053, 1054);
        var circle = game.Find<FootPrintController>()
            .scrollList[0]
            .GetAllInChildren<FootPrintRosenCircleComponent>()
            .Single(ring => ring.GetRosenId() == 11);

        // Four of ten stations give a fill of 0.4, and the end cap turns by the same share of a
        // full circle: 0.4 × 360 = 144 degrees, with a negative sign.
        Assert.Equal(["4", "/", "10", "あおば線"], game.WaitForButton("ShowFootPrintDetail:11").Texts);
        Assert.Equal(0.4f, circle.outCircle.FillAmount, 4);
        Assert.Equal(-144f, circle.cap2Rotation.Rotation, 3);
        Assert.Equal((true, false), (circle.progressRoot.ActiveSelf, circle.roundCheck.ActiveSelf));
    }

    [Theory]
    [InlineData(1901, true)]
    [InlineData(1039, false)]
    public void A_discontinued_station_is_listed_only_with_a_footprint(int visited, bool isListed)
    {
        // Station 1901 is the discontinued one. With a visit to 1039 instead, both the section
        // heading and the station's name must be absent.
        using var game = StartWithFootprints(visited);
        game.Press("ShowFootPrintDetail:22");
        game.ScrollToEnd();

        Assert.Equal((isListed, isListed), (game.See().Shows("廃止された駅"), game.See().Shows("旧みなと")));
    }

    [Fact]
    public void A_station_opens_without_its_picture_but_not_after_the_line_was_left()
    {
        using var game = StartWithFootprints(1039);
        var station = game.Find<FootPrintStationController>();
        game.Press(LoopLine);
        // A picture that fails to load must not keep the station closed; it opens with the error
        // sprite instead.
        game.Fail("1039.png", Fault.Http500);
        game.Press("セルノ");
        Assert.Same(station.errorSprite, station.ekishaImage.Sprite);
        game.Press("とじる");

        // This time the picture load hangs, and the line is closed while it is pending. The long
        // step gives the load time to end, after which the list of lines must still be in front.
        game.Fail("1039.png", Fault.Hang);
        game.Press("セルノ");
        game.Press("とじる");
        game.Step(30);

        Assert.NotNull(game.See().FindButton(LoopLine));
    }

    [Fact]
    public void A_book_opened_before_the_master_had_loaded_fills_at_its_next_showing()
    {
        using var game = GameDriver.StartOnMap();
        var assets = game.Resolve<RemoteAssetsManagerProvider>();
        var tab = game.WaitForButton("OnChangePageButton:FootPrint").Button;
        // Starting the load and clicking the tab in one Invoke opens the book before the data is
        // there. The button is looked up beforehand because waiting for it here would let the load
        // get ahead.
        game.Invoke(() =>
        {
            assets.LoadFootPrintListApiAsync();
            tab.Click();
        });
        game.StepUntil(() => assets.IsLoadFinish);
        // The end of the load does not fill a book that is already open; it takes leaving the page
        // and coming back.
        Assert.Null(game.See().FindButton(LoopLine));

        game.OpenPage(MainSceneTabName.RouteMap);
        game.OpenPage(MainSceneTabName.FootPrint);

        Assert.NotNull(game.See().FindButton(LoopLine));
    }

    /// <summary>
    /// Seeds the visits before the game starts, then opens the book. Ids must be distinct, since
    /// ToDictionary throws on a repeated key. The caller disposes the returned game.
    /// </summary>
    private static GameDriver StartWithFootprints(params int[] stationIds)
    {
        var game = GameDriver.StartOnMap(arranged =>
            arranged.EditPlayer(player => player.Footprints = stationIds.ToDictionary(id => id, _ => Once))
        );
        game.OpenPage(MainSceneTabName.FootPrint);
        return game;
    }
}
