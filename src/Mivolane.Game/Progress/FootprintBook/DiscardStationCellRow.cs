namespace Mivolane.Game.Progress.FootprintBook;

/// <summary>A station that no longer exists, at which the player once left a footprint.</summary>
public sealed class DiscardStationCellRow : FootPrintDetailCellView
{
    public required Label stationName;
    public required Label checkCount;
    public required Label firstDate;

    public override void SetData(FootPrintDetailModel data, int footprintCount, string firstFootprint)
    {
        base.SetData(data, footprintCount, firstFootprint);
        stationName.Text = ((DiscardStationModel)data).StationName;
        checkCount.Text = Figures.Plain(footprintCount);
        firstDate.Text = firstFootprint;
    }
}
