using Mivolane.Game.Shell.Pages;
using Mivolane.Game.Tests.Flows;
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
            slides.OnSlideInfoList([new("One"), new("Two")], () => finished.Add("first"));
            slides.OnSlideInfoList([new("Three")], () => finished.Add("second"));
        });

        // Each notice slides in, stays two seconds and slides out again.
        foreach (var title in new[] { "One", "Two", "Three" })
        {
            game.WaitForText(title, limit: 3);
            game.WaitFor(screen => !screen.Shows(title), limit: 3);
        }
        Assert.Empty(finished);
        game.Step(0.5);

        Assert.Equal(["second"], finished);
    }

    [Fact]
    public void ALockedOrRepeatedPageChangeChangesNothing()
    {
        using var game = GameDriver.StartOnMap();
        var ui = game.Resolve<UIManagerProvider>();
        game.TakeEvents();

        game.Invoke(() => ui.SetPageLock(true));
        game.TapThrough("OnChangePageButton:Mission", "OnChangePageButton:RouteMap");
        Assert.Equal(MainSceneTabName.RouteMap, ui.GetActivePageName());

        game.Invoke(() => ui.SetPageLock(false));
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
