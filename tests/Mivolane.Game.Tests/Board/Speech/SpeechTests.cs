using Mivolane.Game.Board.Speech;
using Mivolane.Game.Tests.Flows;
using Mivolane.Host.Driving;

namespace Mivolane.Game.Tests.Board.Speech;

public sealed class SpeechTests
{
    [Fact]
    public void A_speech_that_opens_during_the_closing_of_the_last_is_shown_and_no_handler_is_lost()
    {
        using var game = GameDriver.StartOnMap();
        var speech = game.Resolve<SpeechControllerProvider>();
        var handled = new List<string>();
        game.Resolve<PlayFabManagerProvider>().GetPlayerDataApiModel().SelectedCharaId = "nobody";

        game.Invoke(() => speech.OnFirstGetFootPrint(() => handled.Add("first")));
        game.TapWhenReady(PlayerSteps.SpeechOk);
        game.Invoke(() => speech.OnInfoTicketDialog(4, () => handled.Add("second")));
        game.Step(2);

        Assert.True(game.See().Shows("きっぷを 4 まい ゲットだよ！"));
        game.Tap(PlayerSteps.SpeechOk);
        Assert.Equal(["first", "second"], handled);
    }
}
