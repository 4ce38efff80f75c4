using Mivolane.Game.Board.Footprints;

namespace Mivolane.Game.Board.Route;

/// <summary>Marks a waypoint as a station. Lines that meet there share the waypoint.</summary>
public sealed class StationStatus : Component
{
    public required int stationId;
    public required string label;
    public required StationBoard backgroud;

    /// <summary>The badge of a visited station, once the footprint overlay has been built.</summary>
    public StationFootprint? footprint;
}
