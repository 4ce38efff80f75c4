namespace Mivolane.Game.Progress.Missions;

/// <summary>The page of one child mission.</summary>
public interface MissionDetailInfoControllerProvider
{
    void SetMissionDetailInfo(MissionDataModel mission);

    /// <summary>Chooses between the footer that closes and the one that leads back.</summary>
    void SetFooter(bool isClose);
    SlideInOut GetSlideInOut();
}
