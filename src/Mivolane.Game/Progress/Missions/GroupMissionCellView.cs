/*
 * Keeps the group that a row shows, so that a tap handler can read it back from the row.
 */
namespace Mivolane.Game.Progress.Missions;

public abstract class GroupMissionCellView : CellView
{
    public GroupMissionDataModel Group { get; private set; } = new();

    public virtual void SetData(
        GroupMissionDataModel group,
        bool isUnread,
        DateTime today,
        IReadOnlyDictionary<string, bool> missionClearIds
    ) => Group = group;
}
