/*
 * Answers questions about the map's lines and colours their station boards. Two tables give each
 * line's waypoints and drawn segments, and the stop points tell at which waypoints the walk halts.
 * GetStation and GetStationCount make a line current through InitRosen, which sets _selectRosen
 * and _stopPoints together; GetPosition and ChangeStationColor depend on that state, so one of the
 * two must run first. SetStationBoardColor works from the player's data and leaves the current
 * line alone.
 */
using Mivolane.Game.DataModel.Serialize;

namespace Mivolane.Game.Board.Route;

public sealed class RouteManager : Component, RouteManagerProvider
{
    /// <summary>
    /// Passed to ColorUpTo in place of a station id; it must match no station, so that the
    /// colouring runs to the end.
    /// </summary>
    private const int WholeLine = -1;

    public required RosenTable rosenTable;
    public required RouteLineTable routeLineTransform;
    public required Node stationRoot;

    [Inject]
    private readonly PlayFabManagerProvider _playFabManager = null!;

    [Inject]
    private readonly OptionManagerProvider _optionManager = null!;

    /// <summary>
    /// One board per station id, filled in Awake.
    /// </summary>
    private readonly Dictionary<int, StationStatus> _stations = [];
    private IReadOnlyList<Node> _selectRosen = [];
    private StopPointsModel? _stopPoints;
    private Node? _firstPosition;
    private bool _isNotFirstPosition;

    // A worker reads them from the moment the manager joins its scene: that takes several frames' time at start-up.
    private Ahead<Dictionary<string, StopPointsModel>> _readingStopPoints = null!;

    private Dictionary<string, StopPointsModel> RosenStopPointsModel => _readingStopPoints.Value;

    /// <summary>
    /// Takes the waypoints from the given line but the stop marks from the current one, so both
    /// must be the same line.
    /// </summary>
    public int GetPosition(string fullRosenId, int stationId)
    {
        var chain = GetRosen(fullRosenId);
        var index = 0;
        while (index < chain.Count && !(IsStop(index) && BoardOf(chain[index])?.stationId == stationId))
            index++;
        return index;
    }

    /// <summary>
    /// Null when the line has no waypoints or no stop points; the current line has been replaced
    /// even then.
    /// </summary>
    public Node? GetStation(string fullRosenId, int stationId, bool isRosenChange)
    {
        if (!InitRosen(fullRosenId))
            return null;

        var index = GetPosition(fullRosenId, stationId);
        // Only a change of line updates these two, so plain lookups do not disturb the pending
        // answer of GetIsNotFirstPosition.
        if (isRosenChange)
            (_isNotFirstPosition, _firstPosition) = (index != 0, _selectRosen[0]);
        return _selectRosen[index < _selectRosen.Count ? index : 0];
    }

    public void ChangeStationColor(int index, Color toChangeColor, bool onSe)
    {
        // Bends, stations that are passed through and indexes outside the line are ignored,
        // without a sound.
        if (!IsStop(index) || BoardOf(_selectRosen[index]) is not { } station)
            return;
        station.backgroud.Color = toChangeColor;
        if (onSe)
            _optionManager.OneShotSe(SEValue.POP_02);
    }

    public void ClearStationColor()
    {
        foreach (var station in stationRoot.GetAllInChildren<StationStatus>())
            station.backgroud.Color = Palette.PrimaryAccent;
    }

    public IReadOnlyList<Node> GetSelectRosen() => _selectRosen;

    public IReadOnlyList<Node> GetRosen(string fullRosenId) =>
        rosenTable.GetTable().GetValueOrDefault(fullRosenId) ?? [];

    public StopPointsModel? GetStopPointsModel() => _stopPoints;

    public Node? GetFirstPosition() => _firstPosition;

    public bool GetIsNotFirstPosition()
    {
        // Read before the reset, so that one change of line is reported a single time.
        var isNotFirst = _isNotFirstPosition;
        _isNotFirstPosition = false;
        return isNotFirst;
    }

    public IReadOnlyList<LineSegment> GetRouteLine(string rosenId) =>
        routeLineTransform.GetTable().GetValueOrDefault(rosenId) ?? [];

    public StationStatus? GetStationFromStationId(int stationId) => _stations.GetValueOrDefault(stationId);

    public (int Left, int Total) GetStationCount(string fullRosenId, int stationId)
    {
        if (!InitRosen(fullRosenId))
            return (0, 0);

        // With stops at waypoints 0, 2 and 5 and the player at 2, reached is 2, so one of three
        // stops is left. A station missing from the line makes reached the waypoint count, leaving
        // none.
        var stops = Enumerable.Range(0, _selectRosen.Count).Where(IsStop).ToList();
        var reached = _selectRosen.TakeWhile(waypoint => BoardOf(waypoint)?.stationId != stationId).Count();
        return (stops.Count(index => index > reached), stops.Count);
    }

    /// <summary>
    /// Only adds colour; ClearStationColor is what sets boards back.
    /// </summary>
    public void SetStationBoardColor()
    {
        var player = _playFabManager.GetPlayerDataApiModel();
        foreach (var line in player.CompleteRosenIds)
            ColorUpTo(line, Palette.Base, WholeLine);
        // A completed line is already coloured to its end.
        if (!player.CompleteRosenIds.Contains(player.SugorokuRosenId))
            ColorUpTo(player.SugorokuRosenId, Palette.Base, player.SugorokuStationId);
    }

    protected override void OnAttach()
    {
        var resources = Loop.Resources;
        _readingStopPoints = Loop.Background.Ahead(() =>
            resources.ReadData<Dictionary<string, StopPointsModel>>("stop_points")
        );
    }

    // Earlier than Start, so that the boards can be looked up from any other component's Start.
    protected override void Awake()
    {
        foreach (var waypoint in rosenTable.GetList().SelectMany(line => line.Value))
        {
            // Waypoints of several lines may carry the same station id; the first one found keeps
            // the entry.
            if (BoardOf(waypoint) is { } station)
                _stations.TryAdd(station.stationId, station);
        }
    }

    /// <summary>
    /// Null for a waypoint without a board, such as a bend.
    /// </summary>
    private static StationStatus? BoardOf(Node waypoint) => waypoint.GetInChildren<StationStatus>();

    /// <summary>
    /// A mark of 1 is a stop; a missing table or an index out of range counts as none.
    /// </summary>
    private bool IsStop(int index) => _stopPoints?.StopPoints.ElementAtOrDefault(index) == 1;

    private bool InitRosen(string fullRosenId)
    {
        _selectRosen = GetRosen(fullRosenId);
        _stopPoints = RosenStopPointsModel.GetValueOrDefault(fullRosenId);
        return _selectRosen.Count > 0 && _stopPoints is not null;
    }

    /// <summary>
    /// Colours stops in walking order up to and including the given station. Zip ends with the
    /// shorter list, so an unknown line colours nothing.
    /// </summary>
    private void ColorUpTo(string fullRosenId, Color color, int stationId)
    {
        var stops = RosenStopPointsModel.GetValueOrDefault(fullRosenId)?.StopPoints ?? [];
        foreach (var (waypoint, stop) in GetRosen(fullRosenId).Zip(stops))
        {
            if (stop != 1 || BoardOf(waypoint) is not { } station)
                continue;
            station.backgroud.Color = color;
            if (station.stationId == stationId)
                return;
        }
    }

    public sealed record RosenPair(string Key, IReadOnlyList<Node> Value)
        : KeyAndValue<string, IReadOnlyList<Node>>(Key, Value);

    public sealed record RouteLinePair(string Key, IReadOnlyList<LineSegment> Value)
        : KeyAndValue<string, IReadOnlyList<LineSegment>>(Key, Value);

    /// <summary>Each line's waypoints in walking order, by full line id.</summary>
    public sealed class RosenTable : TableBase<string, IReadOnlyList<Node>, RosenPair>;

    public sealed class RouteLineTable : TableBase<string, IReadOnlyList<LineSegment>, RouteLinePair>;
}
