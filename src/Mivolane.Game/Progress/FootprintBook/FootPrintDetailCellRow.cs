/*
 * Binds a station record to a reusable list row and governs the life of its picture request.
 * SetData fills in texts, colours and track halves and puts up the placeholder; SetImage may then
 * start FetchThumbnail, which needs SetHttpRepository to have run first. The token source is the
 * state they share: SetImage reads it to avoid a second request, and ClearImage, WillRecycle and
 * OnDestroy cancel through it.
 */
namespace Mivolane.Game.Progress.FootprintBook;

public delegate void SelectedDelegate(CellView cellView);

/// <summary>A station on its line. It fetches its thumbnail only while it is in view, and only once visited.</summary>
public sealed class FootPrintDetailCellRow : FootPrintDetailCellView
{
    public required Graphic lineTop;
    public required Graphic lineBottom;
    public required Graphic stationStop;
    public required Image ekishaImage;
    public required Label stationName;
    public required VisitBadge visitBadge;
    public required Label firstDate;
    public required Sprite defaultSprite;
    public required Sprite errorSprite;
    public SelectedDelegate? selected;

    private FootPrintStationModel _rowdata = new();
    private CancellationTokenSource? _cancellationTokenSource;
    private bool _visited;
    private HttpRepositoryProvider _httpRepository = null!;

    /// <summary>
    /// The record must be a FootPrintStationModel, or the cast throws.
    /// </summary>
    public override void SetData(FootPrintDetailModel data, int footprintCount, string firstFootprint)
    {
        base.SetData(data, footprintCount, firstFootprint);
        _rowdata = (FootPrintStationModel)data;
        _visited = footprintCount > 0;

        stationName.Text = _rowdata.VStationName;
        ekishaImage.Sprite = defaultSprite;
        visitBadge.Show(footprintCount);
        stationStop.Color = _visited ? _rowdata.LineColor : Palette.SecondaryAccent;
        firstDate.Text = _visited ? firstFootprint : "まだ訪れていないよ";

        lineTop.Color = lineBottom.Color = _rowdata.LineColor;
        lineTop.SetActive(_rowdata.PositionType != StationPositionType.First);
        lineBottom.SetActive(_rowdata.PositionType != StationPositionType.Last);
    }

    public void SetHttpRepository(HttpRepositoryProvider httpRepository) => _httpRepository = httpRepository;

    public void SetImage()
    {
        // The source stays set after a fetch ends, so a loaded picture is not requested again
        // until WillRecycle clears the field.
        if (_cancellationTokenSource is not null)
            return;
        // Tested before the visit, so a station without a thumbnail address shows the error
        // picture even when unvisited.
        if (_rowdata.GetStationBuildingThumb().Length == 0)
            ekishaImage.Sprite = errorSprite;
        else if (_visited && Node.ActiveInHierarchy)
            this.Run(FetchThumbnail());
        else
            ClearImage();
    }

    public void ClearImage()
    {
        ekishaImage.Sprite = defaultSprite;
        WillRecycle();
    }

    public void WillRecycle()
    {
        _cancellationTokenSource?.Cancel();
        _cancellationTokenSource = null;
    }

    public void OnSelected() => selected?.Invoke(this);

    protected override void OnDestroy() => WillRecycle();

    private async Task FetchThumbnail()
    {
        // The local keeps hold of this request's own source, since the field may be null or belong
        // to a newer request after the await.
        var fetch = _cancellationTokenSource = new CancellationTokenSource();
        var (thumbnail, error) = await _httpRepository.RequestTexture(_rowdata.GetStationBuildingThumb(), fetch);

        // The row may stand for another station by now.
        if (fetch.IsCancellationRequested)
            return;
        if (error is not null)
            Log.Warning(error);
        ekishaImage.Sprite = thumbnail ?? errorSprite;
    }
}
