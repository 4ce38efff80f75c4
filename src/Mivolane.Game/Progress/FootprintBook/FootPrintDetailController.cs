/*
 * Turns a line into a flat list of row records and feeds them to a recycling list. SetRosenDetail
 * fills the header, rebuilds _stationList and asks the scroller to reload; the scroller then calls
 * back for the count, sizes and cells by index into that list. Visit counts are looked up when a
 * cell is bound, not when the list is built. Visibility and recycle events start and stop the
 * thumbnails of station rows, and a tap on one leads to the station pop-up.
 */
namespace Mivolane.Game.Progress.FootprintBook;

/// <summary>One line's stations in running order, then its discontinued ones that the player has visited.</summary>
public sealed class FootPrintDetailController : Component, FootPrintDetailProvider, IListDelegate
{
    public required Node checkMark;
    public required Label rosenName;
    public required Image rosenIcon;
    public required Image areaIcon;
    public required Label areaName;
    public required Label stationMaxVal;
    public required Label stationVal;
    public required Slider progress;

    /// <summary>By area id.</summary>
    public required IReadOnlyList<Sprite?> areaIcons;
    public required RecyclingList scroller;
    public required CellTemplate<FootPrintDetailHeaderRow> headerCellViewTemplate;
    public required CellTemplate<FootPrintDetailCellRow> rowCellViewTemplate;
    public required CellTemplate<FootPrintDetailFooterRow> footerCellViewTemplate;
    public required CellTemplate<FootPrintMarginRow> marginCellViewTemplate;
    public required CellTemplate<DiscardStationHeaderRow> discardHeaderCellViewTemplate;
    public required CellTemplate<DiscardStationCellRow> discardRowCellViewTemplate;

    [Inject]
    private readonly PlayFabManagerProvider _playFabManager = null!;

    [Inject]
    private readonly RosenRepositoryProvider _rosenRepository = null!;

    [Inject]
    private readonly FootPrintStationProvider _footPrintStation = null!;

    [Inject]
    private readonly HttpRepositoryProvider _httpRepository = null!;

    [Inject]
    private readonly FirebaseAnalyticsProvider _firebaseAnalytics = null!;

    /// <summary>
    /// The scroller's data indexes point into this list, so its order is the order on screen. It is
    /// replaced as a whole for each line.
    /// </summary>
    private List<FootPrintDetailModel> _stationList = [];

    // Never kept: a date change replaces the record.
    private PlayerDataApiModel Player => _playFabManager.GetPlayerDataApiModel();

    public void SetRosenDetail(FootPrintRosenModel rosenModel)
    {
        Node.SetActive(true);
        FillHeader(rosenModel);
        var headerHeight = headerCellViewTemplate.Height;
        Log.Info(FormattableString.Invariant($"headerCellRectTransform.sizeDelta.y: {headerHeight}"));
        // The spreads run the row builders here, so sizes are set before the reload. Three
        // stations and one visited discontinued station give 8 records: header, 3 stations,
        // discontinued header, 1 discontinued station, footer, margin.
        _stationList =
        [
            new FootPrintHeader { CellSize = headerHeight },
            .. StationRows(rosenModel),
            .. DiscontinuedRows(rosenModel),
            new FootPrintFooter { CellSize = footerCellViewTemplate.Height },
            new FootPrintMargin { CellSize = marginCellViewTemplate.Height },
        ];
        // Must follow the new list, because the size and cell callbacks index into it.
        scroller.ReloadData();
    }

    public int GetNumberOfCells(RecyclingList scroller) => _stationList.Count;

    public float GetCellViewSize(RecyclingList scroller, int dataIndex) => _stationList[dataIndex].CellSize;

    /// <summary>
    /// The type of the record picks the template, and a record matching no named case gets the
    /// margin cell. The tap handler is assigned rather than added, so a reused row does not gather
    /// several.
    /// </summary>
    public CellView GetCellView(RecyclingList scroller, int dataIndex)
    {
        var row = _stationList[dataIndex];
        FootPrintDetailCellView cell = row switch
        {
            FootPrintStationModel => scroller.GetCellView(rowCellViewTemplate),
            DiscardStationModel => scroller.GetCellView(discardRowCellViewTemplate),
            DiscardStationHeader => scroller.GetCellView(discardHeaderCellViewTemplate),
            FootPrintHeader => scroller.GetCellView(headerCellViewTemplate),
            FootPrintFooter => scroller.GetCellView(footerCellViewTemplate),
            _ => scroller.GetCellView(marginCellViewTemplate),
        };
        // Header, footer and margin records have no station, so they are bound with zero visits
        // and empty dates.
        var visits = row switch
        {
            FootPrintStationModel station => Visits.At(station.StationID, Player),
            DiscardStationModel station => Visits.At(station.StationId, Player),
            _ => new Visits(0, "", ""),
        };
        (cell as FootPrintDetailCellRow)?.selected = CellViewSelected;
        cell.SetData(row, visits.Count, visits.First);
        return cell;
    }

    protected override void Awake()
    {
        scroller.Delegate = this;
        scroller.CellViewVisibilityChanged += CellViewVisibilityChanged;
        scroller.CellViewWillRecycle += CellViewWillRecycle;
    }

    private void FillHeader(FootPrintRosenModel line)
    {
        var (visited, total) = (Visits.Among(line.Stations.Keys, Player), line.Stations.Count);
        rosenName.Text = line.RouteName;
        rosenIcon.Sprite = _rosenRepository.IconOf(Figures.Plain(line.RouteID), this);
        // An area id outside the list gives a null sprite instead of an exception.
        areaIcon.Sprite = areaIcons.ElementAtOrDefault(line.AreaID);
        areaName.Text = line.AreaName;
        stationMaxVal.Text = Figures.Plain(total);
        stationVal.Text = Figures.Plain(visited);
        checkMark.SetActive(visited >= total);
        progress.Bar.Color = line.RouteColor.ToColor();
        // The cast keeps the fraction, so 4 of 10 gives 0.4 and not 0; Max avoids dividing by zero
        // for a line without stations.
        progress.Value = (float)visited / Math.Max(1, total);
    }

    /// <summary>
    /// Writes size, colour and position into the line's own station records, not copies. The
    /// position comes from the order by DSP: three stations become First, Middle and Last, which
    /// decides the track halves the row draws.
    /// </summary>
    private IEnumerable<FootPrintDetailModel> StationRows(FootPrintRosenModel line)
    {
        foreach (var (index, station) in line.Stations.Values.OrderBy(station => station.DSP).Index())
        {
            station.CellSize = rowCellViewTemplate.Height;
            station.LineColor = line.RouteColor.ToColor();
            station.PositionType =
                index == 0 ? StationPositionType.First
                : index == line.Stations.Count - 1 ? StationPositionType.Last
                : StationPositionType.Middle;
            yield return station;
        }
    }

    /// <summary>
    /// Starts from the station ids listed under this route, keeps those with an entry in the
    /// player's footprint counts, then looks up their records. A route without a list yields
    /// nothing, and OfType drops ids missing from the table. The copy made by "with" leaves the
    /// table's records unchanged when the size is set.
    /// </summary>
    private List<FootPrintDetailModel> DiscontinuedRows(FootPrintRosenModel line)
    {
        var table = _playFabManager.GetDiscardStationJsonModel();
        var visited = table
            .BelongRosen.GetValueOrDefault(Figures.Plain(line.RouteID), [])
            .Select(Figures.Plain)
            .Where(Player.UserFootprintCount.ContainsKey)
            .Select(id => table.DiscardStation.GetValueOrDefault(id))
            .OfType<DiscardStationModel>()
            .Select(station => station with { CellSize = discardRowCellViewTemplate.Height })
            .ToList();
        // The section heading appears only when there is at least one row to put under it.
        return visited.Count == 0
            ? []
            : [new DiscardStationHeader { CellSize = discardHeaderCellViewTemplate.Height }, .. visited];
    }

    private void CellViewVisibilityChanged(CellView cellView)
    {
        if (cellView is not FootPrintDetailCellRow row)
            return;
        // Handed over before SetImage, which may start a request at once.
        row.SetHttpRepository(_httpRepository);
        if (row.IsVisible)
            row.SetImage();
        else
            row.ClearImage();
    }

    private static void CellViewWillRecycle(CellView cellView) => (cellView as FootPrintDetailCellRow)?.WillRecycle();

    private void CellViewSelected(CellView cellView)
    {
        _firebaseAnalytics.Send(FirebaseAnalytics.Key.TAPPED_MIVO_ASHIATO_STATION_BTN);
        // The cast holds because this handler is given to station rows alone, and those are made
        // for FootPrintStationModel records.
        _footPrintStation.SetStationPopUp((FootPrintStationModel)_stationList[cellView.DataIndex]);
    }
}
