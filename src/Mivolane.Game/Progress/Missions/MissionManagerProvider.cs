namespace Mivolane.Game.Progress.Missions;

public interface MissionManagerProvider
{
    /// <summary>Announces the missions that a check-in or a login bonus has cleared.</summary>
    void CheckMissionResult(MissionResultModel? missionResultModel);
}
