using Mivolane.Game.Board;
using Mivolane.Game.Board.Speech;
using Mivolane.Game.Board.Turn;
using Mivolane.Game.Progress.Missions;
using Mivolane.Game.Shell.Debug;
using Mivolane.Game.Shell.Menu;
using Mivolane.Game.Shell.News;
using Mivolane.Game.Shell.Pages;

namespace Mivolane.Game.Composition;

public static class MainSceneLayout
{
    /// <summary>Yields after each large piece, since the whole takes longer than several frames last.</summary>
    public static IEnumerable<string> Build(Scene scene)
    {
        var frame = new MainSceneFrame(scene);
        OverlayLayout.BuildSound(scene);
        OverlayLayout.BuildInputBlock(scene, frame.PopUps.RetryLoading);
        scene.Child("Review").Add(new ReviewPopupManager());
        SpeechLayout.Build(frame);
        yield return "speech";

        // The board and its turn.
        foreach (var piece in BoardLayout.Build(frame))
            yield return piece;
        var game = TurnLayout.Build(frame);
        yield return "turn";
        foreach (var piece in LineChangeLayout.Build(frame))
            yield return piece;

        // The progress pages.
        MissionPageLayout.Build(frame);
        yield return "missions";
        CollectionPagesLayout.Build(frame);
        yield return "collections";

        // The shell comes last: its sheets slide over those of the pages.
        var shell = ShellLayout.Build(frame);
        shell.QuizButton.OnClick(game.OnClickQuizButton);
        DocumentLayout.Build(scene);
        NewsLayout.BuildBanner(shell.Banner);
        yield return "shell";
        SystemMenuLayout.Build(frame, shell);
        DebugConsoleLayout.Build(scene);
        yield return "menu";
    }
}
