/*
 * Checks the notebook's list of medals for players at different laps and stages, and the pop-up
 * behind a medal. OpenList places the player just before the end of a stage and opens the list.
 */
using Mivolane.Game.Progress.Prizes;
using Mivolane.Host.Driving;

namespace Mivolane.Game.Tests.Progress.Prizes;

public sealed class MedalListTests
{
    /// <summary>
    /// The stage being played does not count: at stage 3 of lap 1 the medals are 1 and 2. By lap 3
    /// all five stage medals are there, with one for each finished lap. A shelf without medals
    /// shows a hint instead.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "", 2)]
    [InlineData(1, 3, "1,2", 1)]
    [InlineData(3, 4, "1,2,3,4,新幹線,1 周,2 周", 0)]
    public void The_list_holds_a_medal_for_every_stage_and_lap_behind_the_player(
        int lap,
        int stage,
        string captions,
        int emptyShelves
    )
    {
        using var game = OpenList(lap, stage);

        var medals = game.Find<MyNotePrizePanelController>().Node.GetAllInChildren<PrizeComponent>();
        Assert.Equal(captions, string.Join(',', medals.Select(medal => medal.caption.Text)));
        Assert.Equal(emptyShelves, game.See().Texts.Count(text => text.Contains("もらえるよ")));
    }

    [Fact]
    public void A_tapped_medal_shows_its_prize_until_it_is_closed()
    {
        using var game = OpenList(lap: 3, stage: 4);

        foreach (
            var (medal, name) in new[]
            {
                ("ShowPrizeInfo:Lap2", "2 周記念切手"),
                ("ShowPrizeInfo:Stage5", "新幹線ステージ"),
            }
        )
        {
            // Each pop-up is closed before the next medal is tapped, and each opening is logged
            // once, giving two events.
            game.TapWhenReady(medal);
            game.WaitForText(name);
            game.TapWhenReady("ClosePrizeDetailDialog");
        }

        Assert.Equal(2, game.Events.Analytics.Count(key => key == "tapped_mivo_reward_popup"));
    }

    private static GameDriver OpenList(int lap, int stage)
    {
        var game = GameDriver.StartOnMap(game => game.StandBeforeEndOfStage(lap, stage));
        game.TapWhenReady("OnChangePageButton:MyNote");
        game.TapWhenReady("ShowPrizeListPanel");
        // Lets the list finish opening before a test reads or taps it.
        game.Step(1.5);
        return game;
    }
}
