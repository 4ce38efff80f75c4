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

        // The board.

        // The turn.

        // Line changes and celebrations.
        LineChangeLayout.Build(frame);

        // The progress pages.

        // The shell.
        var shell = ShellLayout.Build(frame);
        DocumentLayout.Build(scene);

        GC.KeepAlive(frame);
    }
}
