/*
 * Drives the legs that show what comes before the map: a guest's first start up to the end of the
 * tutorial, a start whose maintenance document hangs, and one that meets maintenance. None of them
 * calls SkipToMap, so start-up frames count, except those that FirstStart and SlowNetwork drop by
 * starting new FrameCosts.
 */
using Mivolane.Game.SystemValue;
using Mivolane.Host.Driving;

namespace Mivolane.Bench.Game;

// From the title to the end of the tutorial, and what can keep a player out.
internal sealed partial class Tour
{
    private void FirstStart()
    {
        LeaveOutFirstFrame();
        Watch("title", () => _game.Step(1.5), () => _game.WaitForButton("GuestNext"));
        Visit("guest notice");
        Watch("sign-in", () => _game.Tap("GuestNext"), () => _game.WaitForButton("HideDownloadPopUp"));
        Visit("download question");
        Watch(
            "download",
            () =>
            {
                _game.Tap("HideDownloadPopUp");
                // Waiting for the text puts the picture inside the download instead of before it.
                _game.WaitForText("ダウンロード中");
                _game.Step(0.2);
            },
            () => _game.WaitForButton("OnCharaPanelNextButton")
        );
        Tutorial();
    }

    private void Tutorial()
    {
        Visit("tutorial welcome");
        Tap("OnCharaPanelNextButton");
        // Each round shows the step first and then taps the button found for it; the loop ends
        // when no way on is left.
        for (var step = 1; NextTutorialButton() is { } button; step++)
        {
            Visit($"tutorial step {step}");
            if (step == 1)
            {
                // Cancelling the question returns to the same step, so the button found above can
                // still be tapped.
                Visit("tutorial skip question", "OnSkipDialogButton");
                Tap("OnCancelSkipButton");
            }
            Tap(button.Name);
        }
        Visit("tutorial end");
    }

    private ButtonView? NextTutorialButton()
    {
        static ButtonView? WayOn(ScreenView screen) =>
            screen.FindButton(PlayerSteps.SpeechOk) ?? screen.FindButton("IntroductionNext");

        // Waits until there is a way on or the start button. Null therefore means that the start
        // button showed alone and the tutorial is over.
        return WayOn(_game.WaitFor(screen => (WayOn(screen) ?? screen.FindButton("OnStartButtonTapped")) is not null));
    }

    private void SlowNetwork()
    {
        // Set before the first wait, so that the game runs into it while starting and stays in the
        // loading scene.
        _game.Fail("Mainte.json", Fault.Hang);
        _game.WaitForScene(SceneName.LOADING_SCENE);
        _game.Measured = new FrameCosts();
        Visit("loading");
    }

    private void Maintenance()
    {
        _game.PutDocument(
            "Mainte.json",
            """{"IsMaintenance":true,"Message":"線路を点検しています。","Start":"4/5 2:00","End":"4/5 12:00"}"""
        );
        VisitButton("maintenance", "OnExitButton");
    }
}
