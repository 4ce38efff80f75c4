/*
 * Connects the stored last footprint with the map: SetFootPrintViewPosition puts the marker on its
 * station, and ShowFootPrintViewPosition pans the camera there. Both look the station up afresh
 * from the player data.
 */
using System.Globalization;
using Mivolane.Game.Board.Route;
using Mivolane.Game.Board.Viewing;

namespace Mivolane.Game.Board.Footprints;

public sealed class ShowFootPrintViewManager : ShowFootPrintViewManagerProvider
{
    [Inject]
    private readonly ShowFootPrintViewControllerProvider _showFootPrintViewController = null!;

    [Inject]
    private readonly PlayFabManagerProvider _playFabManager = null!;

    [Inject]
    private readonly RouteManagerProvider _routeManager = null!;

    [Inject]
    private readonly FootPrintViewEmptyMessagePopUpComponentProvider _footPrintViewEmptyMessagePopUpComponent = null!;

    [Inject]
    private readonly CameraManagerProvider _cameraManager = null!;

    [Inject]
    private readonly FirebaseAnalyticsProvider _firebaseAnalytics = null!;

    private string LastPosition => _playFabManager.GetPlayerDataApiModel().LastFootPrintPosition;

    /// <summary>
    /// Null when the stored text is empty, is not a whole number, or names a station the route
    /// manager does not find.
    /// </summary>
    private StationStatus? LastStation =>
        int.TryParse(LastPosition, CultureInfo.InvariantCulture, out var id)
            ? _routeManager.GetStationFromStationId(id)
            : null;

    public void SetFootPrintViewPosition()
    {
        // Without a station the marker keeps its place and visibility.
        if (LastStation is not { } station)
            return;
        _showFootPrintViewController.SetFootPrintViewPosition(station.Node);
        _showFootPrintViewController.InitFootPrintViewDisplay();
    }

    /// <summary>
    /// True only when the camera is sent to a station. An empty position opens the notice and
    /// returns false; one that leads to no station returns false without it.
    /// </summary>
    public bool ShowFootPrintViewPosition()
    {
        if (LastPosition.Length == 0)
        {
            _firebaseAnalytics.Send(FirebaseAnalytics.Key.VIEWED_MIVO_POPUP_ASHIATO_VIEW);
            _footPrintViewEmptyMessagePopUpComponent.Show();
        }
        if (LastStation is not { } station)
            return false;
        _cameraManager.PanTo(station.Node.Position);
        return true;
    }
}
