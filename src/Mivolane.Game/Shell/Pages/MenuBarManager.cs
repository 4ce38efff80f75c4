/*
 * Passes badge requests on to the menu bar's controller, so that callers such as the notices can
 * refresh or locate badges without knowing the bar.
 */
namespace Mivolane.Game.Shell.Pages;

public sealed class MenuBarManager(MenuBarController menuBarController) : Component, MenuBarManagerProvider
{
    public void SetAllUnRead()
    {
        SetUnReadInformation();
        SetMissionBadge();
    }

    public void SetUnReadInformation() => menuBarController.SetUnReadInformation();

    public void SetMissionBadge() => menuBarController.SetMissionBadge();

    public Node GetMissionBadgeRect() => menuBarController.missionBadge;
}
