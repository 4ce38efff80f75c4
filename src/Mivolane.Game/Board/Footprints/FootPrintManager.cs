/*
 * Runs the footprint step of a turn: it sends the player's position to the location API, updates
 * the last-footprint marker if the result names another position, and announces the station. A
 * null result goes to finishAction; otherwise moveAction runs at once or is handed to the pop-up.
 */
using System.Globalization;
using Mivolane.Game.Shell.Pages;

namespace Mivolane.Game.Board.Footprints;

public sealed class FootPrintManager(Scene scene, Log log) : FootPrintManagerProvider
{
    [Inject]
    private readonly PlayFabManagerProvider _playFabManager = null!;

    [Inject]
    private readonly FootPrintDisplayControllerProvider _footPrintDisplayController = null!;

    [Inject]
    private readonly UIManagerProvider _uiManager = null!;

    [Inject]
    private readonly ShowFootPrintViewManagerProvider _showFootPrintViewManager = null!;

    [Inject]
    private readonly InputBlockManagerProvider _inputBlockManager = null!;

    public async Task GetFootPrint(
        LatLng latLng,
        Action<MissionResultModel?> moveAction,
        Action finishAction,
        CancellationToken token
    )
    {
        log.Info(FormattableString.Invariant($"Location: ({latLng.Lat}, {latLng.Lng})"));
        // Read before the call, as the old value to compare the result with.
        var lastPosition = _playFabManager.GetPlayerDataApiModel().LastFootPrintPosition;
        var result = await _playFabManager.CallGetLocationApi(latLng);
        // A cancelled token throws here, after the call, and neither action runs.
        token.ThrowIfCancellationRequested();
        _inputBlockManager.ShowLoading(false);
        if (result is null)
        {
            log.Info("result is null");
            finishAction();
            return;
        }

        log.Info($"result: {result}");
        if (result.LastFootPrintPosition != lastPosition)
            _showFootPrintViewManager.SetFootPrintViewPosition();
        Announce(result.NearStationModel, () => moveAction(result.MissionResultModel));
        await scene.NextFrame(token);
    }

    private void Announce(NearStationModel near, Action next)
    {
        var counts = _playFabManager.GetPlayerDataApiModel().UserFootprintCount;
        // A missing station, a distance of -1 or less, or a station without a count leaves nothing
        // to announce, so the turn goes on at once.
        if (
            near is not { Station: { } station, Distance: > -1 }
            || !counts.TryGetValue(station.StationID.ToString(CultureInfo.InvariantCulture), out var count)
        )
        {
            next();
            return;
        }

        _footPrintDisplayController.IncrementCount(station.StationID);
        // First means one station visited once in total; a count of 1 beside an older station is
        // not first.
        var isFirst = counts.Count == 1 && count == 1;
        _uiManager.OnFootPrintPopup(count, isFirst, station.StationName, station.StationNameKana, next);
    }
}
