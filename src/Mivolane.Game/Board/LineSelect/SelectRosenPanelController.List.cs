/*
 * Feeds the recycling list of the selection panel. FillList turns the player's progress into rows
 * and reloads the scroller, which then asks this delegate for the count, heights and cells. A
 * tapped row comes back through CellViewSelected, which remembers the pack and leads on to
 * Confirm.
 */
namespace Mivolane.Game.Board.LineSelect;

public sealed partial class SelectRosenPanelController : IListDelegate
{
    // It ends within a row, which shows that there are more.
    private const float TallestList = 900;

    public required RecyclingList selectRosenScroller;
    public required CellTemplate<RosenHeaderRow> headerCellViewTemplate;
    public required CellTemplate<SelectRosenCellRow> rowCellViewTemplate;

    private List<SelectRosenModel> _selectRosenList = [];

    public int GetNumberOfCells(RecyclingList scroller) => _selectRosenList.Count;

    public float GetCellViewSize(RecyclingList scroller, int dataIndex) => _selectRosenList[dataIndex].CellSize;

    /// <summary>
    /// The row's type picks the template, and only line cells get the tap handler.
    /// </summary>
    public CellView GetCellView(RecyclingList scroller, int dataIndex)
    {
        var row = _selectRosenList[dataIndex];
        SelectRosenCellView cell =
            row is RosenHeader
                ? scroller.GetCellView(headerCellViewTemplate)
                : scroller.GetCellView(rowCellViewTemplate);
        (cell as SelectRosenCellRow)?.Selected = CellViewSelected;
        cell.SetData(row);
        return cell;
    }

    public void CellViewSelected(SelectRosenCellRow cellView)
    {
        // The cast holds because headers never report a tap.
        _packsModel = (PacksModel)_selectRosenList[cellView.DataIndex];
        selectRosenPopup.HidePopUp(Confirm, false);
    }

    protected override void Awake() => selectRosenScroller.Delegate = this;

    private void FillList(RosenApiModel progress)
    {
        // The flag is written on every pack, so a badge from an earlier filling goes out.
        var newLine = progress.GetRosenIdShowNewBadge();
        foreach (var pack in progress.Packs.Values)
            pack.IsNew = pack.GetFullRosenId() == newLine;
        _selectRosenList = RosenRows.GroupByArea(
            progress.Packs.Values,
            _rosenRepository,
            withHeaders: progress.Stage != Stage.SHINKANSEN
        );

        // Reload first, as the fitting measures the content: 500 of rows makes the well 524 high,
        // while 2000 is cut to 900.
        selectRosenScroller.ReloadData();
        RosenListLayout.FitToRows(selectRosenScroller, TallestList);
    }
}
