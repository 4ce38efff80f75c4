/*
 * Plays one save from the first line to the line opened by a whole lap, so that each stretch
 * starts from the state the last one left. It crosses a finished stage, a restart, two changes of
 * day and the end of the lap, and checks the texts collected on the way.
 */
using Mivolane.Host.Driving;

namespace Mivolane.Game.Tests.Flows;

public sealed class JourneyTests
{
    [Fact]
    public void One_player_goes_through_a_stage_the_die_a_new_day_and_a_whole_lap_to_the_new_line()
    {
        using var game = new GameDriver(new() { SkipTutorial = true });
        game.GiveTickets(11);
        var firstLine = game.PlayUntilButton("OnClickChallenge");
        Assert.Contains("路線クリア！", firstLine);
        Assert.Contains("ステージクリア", firstLine);

        game.Restart();
        var resumed = game.PlayUntilIdle();
        // The stage was already celebrated before the restart and must not be again.
        Assert.DoesNotContain("ステージクリア", resumed);
        Assert.Contains("しゅっぱつ しんこう！", resumed);
        Assert.Equal(2, game.ReadPlayer().Stage);

        // Midnight comes first, so that 13 o'clock falls on the next day.
        game.WaitUntilHour(0);
        game.WaitUntilHour(13);
        game.WaitForText("日付けがかわりました");
        var newDay = game.PlayUntilIdle();
        Assert.Contains("サイコロチャンス！", newDay);
        Assert.Contains("連続ログイン 2 日ぶん", newDay);

        // With tickets to spare, each line that is chosen is walked to its end at once.
        game.GiveTickets(1000);
        game.WaitUntilHour(0);
        game.WaitForText("日付けがかわりました");
        var lap = "";
        while (game.ReadPlayer().Lap == 1)
        {
            lap += game.PlayUntilButton("OnClickChallenge");
            game.Tap("OnClickChallenge");
        }
        Assert.Contains("新幹線ステージ", lap);
        Assert.Contains("会員認定トロフィー", lap);

        // The server's record and the game's own copy must agree on the one line that the lap
        // opened.
        var extraLine = Assert.Single(game.ReadPlayer().ExtraLines);
        Assert.Contains(extraLine, game.Resolve<PlayFabManagerProvider>().GetPlayerDataApiModel().ExtendRosen);
        Assert.Contains("しゅっぱつ しんこう！", game.PlayUntil(screen => screen.Shows("路線クリア！")));
    }
}
