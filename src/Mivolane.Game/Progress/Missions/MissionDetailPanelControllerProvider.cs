namespace Mivolane.Game.Progress.Missions;

/// <summary>The sheet of one mission group, with its child missions on one tab and its how-to page on the other.</summary>
public interface MissionDetailPanelControllerProvider
{
    void SetDetailData(GroupMissionDataModel dataModel);
    void OnClickMissionListTab();
    void OnClickHowToUseTab();
}
