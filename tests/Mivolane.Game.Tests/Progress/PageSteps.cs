using Mivolane.Game.Tests.Flows;
using Mivolane.Host.Driving;

namespace Mivolane.Game.Tests.Progress;

/// <summary>Finding one's way around the footprint book and the notebook.</summary>
internal static class PageSteps
{
    private const double Settle = 1.1;

    /// <summary>Taps, and lets whatever that opens or closes come to rest.</summary>
    public static void Press(this GameDriver game, string nameOrLabel)
    {
        game.TapWhenReady(nameOrLabel);
        game.Step(Settle);
    }

    public static void OpenPage(this GameDriver game, string page) => game.Press("OnChangePageButton:" + page);

    public static void ScrollToEnd(this GameDriver game)
    {
        game.Wheel(375, 900, -100);
        game.Step(Settle);
    }

    /// <summary>Sits on the map through midnight, the reload and the new day's login bonus.</summary>
    public static void PassMidnight(this GameDriver game)
    {
        game.OpenPage(MainSceneTabName.RouteMap);
        game.WaitUntilHour(1);
        game.WaitForText("日付けがかわりました！");
        game.PlayUntilIdle();
    }
}
