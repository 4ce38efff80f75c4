namespace Mivolane.Game.Progress.Missions;

public interface MissionPanelControllerProvider
{
    /// <summary>Closes the open group, and then runs the action.</summary>
    void HideMissionDetailPanel(Action? action);
}
