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
    public static void Build(Scene scene)
    {
        var frame = new MainSceneFrame(scene);
        OverlayLayout.BuildSound(scene);
        OverlayLayout.BuildInputBlock(scene);
        scene.Child("Review").Add(new ReviewPopupManager());
        SpeechLayout.Build(frame);

        // The board and its turn.
        BoardLayout.Build(frame);
        var game = TurnLayout.Build(frame);
        LineChangeLayout.Build(frame);

        // The progress pages.
        MissionPageLayout.Build(frame);
        CollectionPagesLayout.Build(frame);

        // The shell comes last: its sheets slide over those of the pages.
        var shell = ShellLayout.Build(frame);
        shell.QuizButton.OnClick(game.OnClickQuizButton);
        DocumentLayout.Build(scene);
        NewsLayout.BuildBanner(shell.Banner);
        SystemMenuLayout.Build(frame, shell);
        DebugConsoleLayout.Build(scene);
    }
}
