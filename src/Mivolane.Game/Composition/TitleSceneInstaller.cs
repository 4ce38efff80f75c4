/*
 * Binds the title scene's download manager and controller, along with the pop-up bindings that the
 * main scene installs too.
 */
using Mivolane.Game.Shell.Title;

namespace Mivolane.Game.Composition;

public static class TitleSceneInstaller
{
    public static void InstallBindings(Binder bind)
    {
        bind.InScene<DataDownloadManagerProvider, DataDownloadManager>();
        bind.InScene<TitleSceneControllerProvider, TitleSceneController>();
        PopUpLayout.InstallBindings(bind);
    }
}
