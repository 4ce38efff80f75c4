namespace Mivolane.Game.Board.Speech;

public static class SpeechLayout
{
    /// <summary>Comes before the other dialogs, since a footprint's pop-up can open over a speech.</summary>
    public static void Build(MainSceneFrame frame)
    {
        var speech = frame.Dialogs.SpeechFrame();
        speech.Dialog.Add(
            new SpeechController
            {
                charaBackground = speech.Chara,
                titleText = speech.Title,
                messageText = speech.Message,
                ticketsText = speech.Root.TicketCounter(),
                closeButton = speech.Ok,
                speechRect = speech.Bubble,
            }
        );
    }
}
