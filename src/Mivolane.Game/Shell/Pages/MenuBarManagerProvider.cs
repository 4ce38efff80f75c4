namespace Mivolane.Game.Shell.Pages;

/// <summary>The badges of the menu button and the mission tab.</summary>
public interface MenuBarManagerProvider
{
    void SetAllUnRead();
    void SetUnReadInformation();
    void SetMissionBadge();
    Node GetMissionBadgeRect();
}
