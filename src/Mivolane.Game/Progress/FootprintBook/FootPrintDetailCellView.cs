namespace Mivolane.Game.Progress.FootprintBook;

/// <summary>A row of a line's detail. The kinds below it in this file show nothing of their record.</summary>
public abstract class FootPrintDetailCellView : CellView
{
    protected FootPrintDetailModel? _data;

    public virtual void SetData(FootPrintDetailModel data, int footprintCount, string firstFootprint) => _data = data;
}

public sealed class FootPrintDetailHeaderRow : FootPrintDetailCellView;

public sealed class FootPrintDetailFooterRow : FootPrintDetailCellView;

public sealed class FootPrintMarginRow : FootPrintDetailCellView;

public sealed class DiscardStationHeaderRow : FootPrintDetailCellView;
