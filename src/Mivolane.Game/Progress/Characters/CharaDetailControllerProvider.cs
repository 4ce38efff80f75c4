namespace Mivolane.Game.Progress.Characters;

public interface CharaDetailControllerProvider
{
    /// <param name="charaData">The portrait; none for a character that is not owned.</param>
    void SetDetailPanelData(RosenInfoModel rosenInfoModel, Sprite? charaData, RosenDataAsset rosenData);
}
