namespace Mivolane.Game.Progress.Missions;

public interface MissionHowToComponentProvider
{
    /// <summary>Also puts the default picture back and scrolls to the top.</summary>
    void SetData(GroupMissionDataModel data, DateTime today, bool isCleared);

    /// <summary>Null leaves the page without a picture.</summary>
    void SetHowToImage(Sprite? sprite);
}
