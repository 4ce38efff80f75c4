/*
 * Taps through the download into the tutorial, and recognises an error pop-up by its code, for
 * tests that start at the title.
 */
using Mivolane.Host.Driving;

namespace Mivolane.Game.Tests.Shell.Title;

internal static class TitleSteps
{
    public const string DownloadButton = "HideDownloadPopUp";

    public static void DownloadAndEnterTutorial(this GameDriver game)
    {
        game.TapWhenReady(DownloadButton);
        game.WaitFor(screen => screen.Scenes is [SceneName.TUTORIAL_SCENE]);
    }

    /// <summary>Goes by the text, up to where it names the player.</summary>
    public static void WaitForErrorPopUp(this GameDriver game, int code)
    {
        // Split keeps the body up to its first percent sign, so "ID: %NAME%" is looked for as "ID:
        // ".
        var popUp = ErrorMessages.GetPopUp((ErrorCode)code);
        game.WaitFor(screen =>
            screen.Shows(popUp.Title!)
            && screen.Shows(popUp.Body!.Split('%')[0])
            && screen.FindButton("Quit") is not null
        );
    }
}
