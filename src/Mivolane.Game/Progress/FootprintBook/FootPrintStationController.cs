/*
 * Fills and opens the pop-up for one station from the player's stored footprints. SetStationPopUp
 * starts Open and returns without waiting for it. Open looks up the visits, fetches the building's
 * picture if there has been a visit, and after that writes the labels and shows the pop-up. Runs
 * can overlap while a picture loads, so they share a tap counter that lets the newest one reach
 * the screen.
 */
namespace Mivolane.Game.Progress.FootprintBook;

/// <summary>The pop-up of one station, with its building once the player has been there.</summary>
public sealed class FootPrintStationController : Component, FootPrintStationProvider
{
    public required PopUpAnimationController popUp;

    /// <summary>The panel whose rows open it.</summary>
    public required Node lineDetail;
    public required Image ekishaImage;
    public required Label stationName;
    public required Label stationNameRuby;
    public required VisitBadge visitBadge;
    public required Node notVisitMessage;
    public required Node visitDateObject;

    /// <summary>Holds <see cref="lastDate"/>.</summary>
    public required Node lastDateLabel;
    public required Label firstDate;
    public required Label lastDate;
    public required Sprite defaultSprite;
    public required Sprite errorSprite;

    [Inject]
    private readonly HttpRepositoryProvider _httpRepository = null!;

    [Inject]
    private readonly PlayFabManagerProvider _playFabManager = null!;

    [Inject]
    private readonly FirebaseAnalyticsProvider _firebaseAnalytics = null!;

    private int _latestTap;

    public void SetStationPopUp(FootPrintStationModel footPrintStationModel) => this.Run(Open(footPrintStationModel));

    public void ShowPopUp(Action? callback) => popUp.ShowPopUp(callback, isChangeBlur: true);

    public void CloseFootPrintStationPanel() => popUp.HidePopUp(null, isChangeBlur: true);

    private async Task Open(FootPrintStationModel station)
    {
        // Keeps this run's own number to compare after the await: if a second tap comes while run
        // 1 waits, run 1 finds 2 in the field and gives up.
        var tap = ++_latestTap;
        var visits = Visits.At(station.StationID, _playFabManager.GetPlayerDataApiModel());
        // A station without visits needs no download and gets the default picture.
        var picture = visits.Count > 0 ? await FetchBuilding(station) : defaultSprite;

        // While a picture is slow, the player may tap another station or leave the line.
        if (tap != _latestTap || !lineDetail.ActiveInHierarchy)
            return;

        ekishaImage.Sprite = picture;
        stationName.Text = station.VStationName;
        stationNameRuby.Text = station.StationNameKana;
        visitBadge.Show(visits.Count);
        notVisitMessage.SetActive(visits.Count == 0);
        visitDateObject.SetActive(visits.Count > 0);
        firstDate.Text = visits.First;
        lastDate.Text = visits.Last;
        // One visit is covered by the first date, so the last date appears from a count of 2.
        lastDateLabel.SetActive(visits.Count > 1);

        _firebaseAnalytics.Send(FirebaseAnalytics.Key.VIEWED_MIVO_POPUP_ASHIATO_STATION);
        ShowPopUp(null);
    }

    private async Task<Sprite> FetchBuilding(FootPrintStationModel station)
    {
        var (picture, error) = await _httpRepository.RequestTexture(station.GetStationBuilding());
        if (error is not null)
            Log.Error(error);
        // A failed download is logged and the pop-up still opens, with the error picture in the
        // building's place.
        return picture ?? errorSprite;
    }
}
