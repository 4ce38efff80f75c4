/*
 * Keeps the child mission that a row shows, for handlers that receive just the row.
 */
namespace Mivolane.Game.Progress.Missions;

public abstract class MissionCellView : CellView
{
    public MissionDataModel Mission { get; private set; } = new();

    public virtual void SetData(MissionDataModel mission, PlayerDataApiModel playerData, string deadline) =>
        Mission = mission;
}
