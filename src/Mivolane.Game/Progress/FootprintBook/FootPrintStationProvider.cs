namespace Mivolane.Game.Progress.FootprintBook;

public interface FootPrintStationProvider
{
    /// <summary>Returns at once; the pop-up opens when its picture has arrived.</summary>
    void SetStationPopUp(FootPrintStationModel footPrintStationModel);
}
