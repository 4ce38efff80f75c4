/*
 * Keeps the map overlay of visited stations: a badge and a heat circle for each footprint count
 * whose station is found, under two roots. CreateFootPrints builds them once the data has loaded,
 * IncrementCount adds later visits, and ToggleDisplay flips _isActive. That flag is the player's
 * choice; HideFootPrint and ShowFootPrint only change the roots, so a hidden overlay comes back as
 * it was. While the flag is on, LateUpdate picks badges or circles by the camera's depth.
 */
using System.Globalization;
using Mivolane.Game.Board.Route;

namespace Mivolane.Game.Board.Footprints;

public sealed class FootPrintDisplayController : Component, FootPrintDisplayControllerProvider
{
    /// <summary>From this camera depth outwards, heat circles take the badges' place.</summary>
    private const float FarDepth = -25;
    private const int MostLightVisits = 2;

    public required Node footPrintOn;
    public required Node footPrintOff;
    public required PopUpAnimationController emptyMessagePopUp;
    public required Func<Node, StationBoard, StationFootprint> badgeTemplate;
    public required Camera mainCamera;

    /// <summary>The overlay's root over the boards, for the badges.</summary>
    public required Node rootGO;

    /// <summary>Its root under the lines, for the heat circles.</summary>
    public required Node groundRootGO;

    [Inject]
    private readonly OptionManagerProvider _optionManager = null!;

    [Inject]
    private readonly PlayFabManagerProvider _playFabManager = null!;

    [Inject]
    private readonly RemoteAssetsManagerProvider _remoteAssetsManager = null!;

    [Inject]
    private readonly RouteManagerProvider _routeManager = null!;

    [Inject]
    private readonly FirebaseAnalyticsProvider _firebaseAnalytics = null!;

    /// <summary>
    /// Null until the data has loaded. This and the heat map are set together with no await
    /// between, which lets AddStationFootPrintInstance use both without a check.
    /// </summary>
    private Node? _footPrintGO;
    private HeatMapGraphic? _heatMapGO;
    private bool _isActive;

    private Dictionary<string, int> Counts => _playFabManager.GetPlayerDataApiModel().UserFootprintCount;

    public void CreateFootPrints() => this.Run(CreateWhenLoaded());

    public void ShowFootPrint() => ShowRoots(_isActive);

    public void HideFootPrint()
    {
        Log.Info("FootPrintDisplayController: HideFootPrint");
        ShowRoots(false);
    }

    public void IncrementCount(int stationId)
    {
        // An overlay that is built later finds the footprint in the player state.
        if (_footPrintGO is null)
            return;

        // A badge whose node was destroyed when the overlay was rebuilt counts as missing. A
        // station without a live badge gets a new one, with a count of 1.
        if (_routeManager.GetStationFromStationId(stationId)?.footprint is { Node.IsDestroyed: false } badge)
            badge.Increment();
        else
            AddStationFootPrintInstance(stationId, 1);
    }

    public bool IsShowFootPrint() => _isActive;

    public void ToggleDisplay()
    {
        _firebaseAnalytics.Send(FirebaseAnalytics.Key.TAPPED_MIVO_ASHIATO_ONOFF_BTN);
        // Only switching on is refused when there are no footprints; switching off goes through.
        if (!_isActive && Counts.Count == 0)
        {
            _firebaseAnalytics.Send(FirebaseAnalytics.Key.VIEWED_MIVO_POPUP_ASHIATO_NOGET);
            emptyMessagePopUp.ShowPopUp(null, true);
            return;
        }

        _optionManager.OneShotSe(SEValue.TAP_01);
        _isActive = !_isActive;
        ShowRoots(_isActive);
        footPrintOn.SetActive(_isActive);
        footPrintOff.SetActive(!_isActive);
    }

    protected override void LateUpdate()
    {
        if (!_isActive)
            return;
        // Depths are negative here: -30 is far, -10 is near, and exactly -25 is far.
        var isFar = mainCamera.Node.Position.Z <= FarDepth;
        _heatMapGO?.SetActive(isFar);
        _footPrintGO?.SetActive(!isFar);
    }

    private void ShowRoots(bool isShown)
    {
        rootGO.SetActive(isShown);
        groundRootGO.SetActive(isShown);
    }

    private async Task CreateWhenLoaded()
    {
        await this.WaitUntil(() => _remoteAssetsManager.IsLoadFinish && _playFabManager.GetLoadDataFinish());

        // Clears what an earlier call built, so a second call leaves no duplicates. Both new
        // containers start inactive, and LateUpdate turns on the one that fits the depth.
        rootGO.DestroyChildren();
        groundRootGO.DestroyChildren();
        _footPrintGO = rootGO.Child("FootPrintGO").Inactive();
        _heatMapGO = groundRootGO.Child("HeatMapGO").Inactive().Add(new HeatMapGraphic());
        foreach (var (key, count) in Counts)
        {
            if (int.TryParse(key, CultureInfo.InvariantCulture, out var stationId))
                AddStationFootPrintInstance(stationId, count);
            else
                Log.Error("Failed to parse stationId: " + key);
        }
    }

    private void AddStationFootPrintInstance(int stationId, int count)
    {
        if (_routeManager.GetStationFromStationId(stationId) is not { } station)
        {
            Log.Info(FormattableString.Invariant($"Discard station?: {stationId}"));
            return;
        }

        station.footprint = badgeTemplate(_footPrintGO!, station.backgroud);
        station.footprint.SetCount(count, stationId);
        // One or two visits give the light colour, three or more the deep one.
        _heatMapGO!.AddCircle(station.backgroud.Bounds.Center).SetOpacity(count > MostLightVisits);
    }
}
