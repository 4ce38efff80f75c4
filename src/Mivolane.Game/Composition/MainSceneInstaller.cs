/*
 * Binds the services of the main scene in three groups: shell, board and progress. InstallBindings
 * only calls the groups in turn. Each group binds some types itself and leaves the rest to the
 * InstallBindings of a layout class, so the bindings of one feature can sit beside the code that
 * builds it.
 */
using Mivolane.Game.Board;
using Mivolane.Game.Board.Turn;
using Mivolane.Game.Progress.Missions;
using Mivolane.Game.Shell.Menu;
using Mivolane.Game.Shell.News;
using Mivolane.Game.Shell.Pages;

namespace Mivolane.Game.Composition;

public static class MainSceneInstaller
{
    public static void InstallBindings(Binder bind)
    {
        InstallShell(bind);
        InstallBoard(bind);
        InstallProgress(bind);
    }

    private static void InstallShell(Binder bind)
    {
        PopUpLayout.InstallBindings(bind);
        bind.InScene<InputBlockManagerProvider, InputBlockManager>();
        bind.InScene<CoverPushedCheckerProvidor, CoverPushedChecker>();
        // Only the type is bound here; MainSceneLayout creates the component and adds it under the
        // scene's Review child.
        bind.InScene<ReviewPopupManagerProvider, ReviewPopupManager>();
        bind.InScene<UIManagerProvider, UIManager>();
        bind.InScene<MenuBarManagerProvider, MenuBarManager>();
        bind.InScene<SlideInfoControllerProvider, SlideInfoController>();
        bind.InScene<ChangeViewComponentProvider, ChangeViewComponent>();
        bind.NewPlain<NewsPopupManagerProvider, NewsPopupManager>();
        bind.InScene<InfoDetailModelListManagerProvider, InfoDetailModelListManager>();
        bind.InScene<InfoDetailStatusControllerProvider, InfoDetailStatusController>();
        bind.InScene<SystemMenuControllerProvider, SystemMenuController>();
    }

    private static void InstallBoard(Binder bind)
    {
        bind.NewPlain<RosenRepositoryProvider, RosenRepository>();
        bind.NewPlain<TimerWrapperProvider, TimerWrapper>();
        BoardLayout.InstallBindings(bind);
        TurnLayout.InstallBindings(bind);
        // Brings in the portraits, effects, dice, line selection and prizes, whose objects the
        // same class builds.
        LineChangeLayout.InstallBindings(bind);
    }

    private static void InstallProgress(Binder bind)
    {
        CollectionPagesLayout.InstallBindings(bind);
        bind.NewPlain<MissionManagerProvider, MissionManager>();
        MissionPageLayout.InstallBindings(bind);
    }
}
