/*
 * Checks the frame around the pages: the sliding notices, their place among dialogs and panels,
 * the marks on the mission tab and the page changes. Notice plays a notice and waits until it
 * stands on the screen, and InFront then compares it with another node by the order in which the
 * two are drawn. The tests call the game's own controllers through Invoke and step time on between
 * calls.
 */
using Mivolane.Engine.Nodes;
using Mivolane.Game.Progress.Characters;
using Mivolane.Game.Progress.Notebook;
using Mivolane.Game.Shell.Pages;
using Mivolane.Game.Tests.Flows;
using Mivolane.Game.Tests.Progress;
using Mivolane.Host.Driving;

namespace Mivolane.Game.Tests.Shell.Pages;

public class MainShellTests
{
    [Fact]
    public void NoticesPlayInTurnAndOnlyTheLastCallbackRunsOnceAtTheEnd()
    {
        using var game = GameDriver.StartOnMap();
        var slides = game.Resolve<SlideInfoControllerProvider>();
        var finished = new List<string>();
        game.Invoke(() =>
        {
            // Both lists are handed over in one go, so the second arrives before a notice of the
            // first has played. Its callback takes the place of the earlier one, but its notice
            // joins the queue.
            slides.OnSlideInfoList([new("One"), new("Two")], () => finished.Add("first"));
            slides.OnSlideInfoList([new("Three")], () => finished.Add("second"));
        });

        // Each notice slides in, stays two seconds and slides out again.
        foreach (var title in new[] { "One", "Two", "Three" })
        {
            game.WaitForText(title, limit: 3);
            game.WaitFor(screen => !screen.Shows(title), limit: 3);
        }
        // The callback waits a little longer than the last title, so it has not run yet at this
        // point.
        Assert.Empty(finished);
        game.Step(0.5);

        Assert.Equal(["second"], finished);
    }

    [Fact]
    public void ANoticeSlidesInOverAnOpenDialogButUnderAnOpenPanel()
    {
        using var game = GameDriver.StartOnMap();
        game.OpenPage(MainSceneTabName.MyNote);
        game.Press("路線の記録");
        var dialog = game.Find<MyNotePopUpController>().Node;
        Assert.True(InFront(game, Notice(game), of: dialog));

        game.Press("とじる");
        game.Press("キャラ変更");
        var panel = game.Find<CharacterPanelController>().slide.Node;
        // Here the order turns round: the character panel lies over the notice, which itself still
        // lies over the notebook page.
        Assert.True(InFront(game, panel, of: Notice(game)));
        Assert.True(InFront(game, Notice(game), of: game.Find<MyNotePanelController>().Node));
    }

    /// <summary>Plays a notice, and gives its node while it stands in the screen.</summary>
    private static Node Notice(GameDriver game)
    {
        var notice = game.Find<SlideInfoController>().Node;
        // A notice from an earlier call may still be on its way out. Waiting for it first makes
        // sure that the next appearance is the new one.
        game.StepUntil(() => notice.Hidden);
        game.Invoke(() => game.Resolve<SlideInfoControllerProvider>().OnSlideInfoList([new("Cleared")]));
        game.StepUntil(() => !notice.Hidden);
        // Half a second lets the slide finish, well within the two seconds that a notice stays.
        game.Step(0.5);
        return notice;
    }

    /// <summary>
    /// Everything of node must be drawn after everything of the other. If the other takes places 2
    /// to 6 and node starts at 7, node is in front. A node that is not drawn at all is never in
    /// front, and one that is drawn is in front of another that is not.
    /// </summary>
    private static bool InFront(GameDriver game, Node node, Node of)
    {
        var drawn = game.Drawn();
        var front = drawn.FindIndex(drawnNode => drawnNode.IsWithin(node));
        return front >= 0 && drawn.FindLastIndex(drawnNode => drawnNode.IsWithin(of)) < front;
    }

    [Fact]
    public void TheMissionTabsTwoMarksShowWholeApartInsideTheBarAndOffItsFlag()
    {
        using var game = GameDriver.StartOnMap();
        var bar = game.Find<MenuBarController>();
        // Both marks are forced on together, since they can only cover each other when both are
        // shown.
        game.Invoke(() =>
        {
            bar.missionBadge.SetActive(true);
            bar.missionRewardBadge.SetActive(true);
        });
        game.StepFrames();

        var flag = game.Find<UIManager>().missionImage.Node;
        var marks = new[] { bar.missionBadge, bar.missionRewardBadge };
        var shown = marks.Append(flag).ToDictionary(node => node, node => ShownPixels.Of(game, node));
        foreach (var mark in marks)
        {
            var place = mark.ScreenRect;
            Assert.True(bar.Node.ScreenRect.Contains(place), $"{mark.Name} stands out of the bar");

            // A round mark, less a white rim on the white bar, shows on over half of its square unless something covers it.
            Assert.InRange(shown[mark].Within(place), 0.5 * place.Size.X * place.Size.Y, double.MaxValue);
            // No visible pixel of the flag or of the other mark may fall inside this mark's
            // square. The name is compared along with the count so that a failure tells which node
            // got in the way.
            foreach (var other in shown.Keys.Where(node => node != mark))
                Assert.Equal((other.Name, 0), (other.Name, shown[other].Within(place)));
        }
    }

    [Fact]
    public void ALockedOrRepeatedPageChangeChangesNothing()
    {
        using var game = GameDriver.StartOnMap();
        var ui = game.Resolve<UIManagerProvider>();
        game.TakeEvents();

        game.Invoke(() => ui.SetPageLock(true));
        // The locked taps end on the page where they began, so the page name alone would not show
        // a change in between. The event list below does: it has no viewed key for them.
        game.TapThrough("OnChangePageButton:Mission", "OnChangePageButton:RouteMap");
        Assert.Equal(MainSceneTabName.RouteMap, ui.GetActivePageName());

        game.Invoke(() => ui.SetPageLock(false));
        // The second tap on the open page is reported as a tap, but the page is not opened again
        // and so is viewed once.
        game.TapThrough("OnChangePageButton:Mission", "OnChangePageButton:Mission");
        Assert.Equal((MainSceneTabName.Mission, false), (ui.GetActivePageName(), ui.IsShowedRosenMap()));

        Assert.Equal(
            [
                "tapped_mivo_mission_tab",
                "tapped_mivo_routemap_tab",
                "tapped_mivo_mission_tab",
                "viewed_mivo_mission_top",
                "tapped_mivo_mission_tab",
            ],
            game.Events.Analytics
        );
    }
}
