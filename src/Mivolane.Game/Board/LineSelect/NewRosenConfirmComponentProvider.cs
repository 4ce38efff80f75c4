namespace Mivolane.Game.Board.LineSelect;

public interface NewRosenConfirmComponentProvider
{
    /// <summary>Announces a newly opened line. The callback runs once the player has closed the pop-up.</summary>
    void SetRosenData(PacksModel model, IReadOnlyDictionary<string, StationInfoModel> stationMaster, Action? callback);
}
