using Mivolane.Game.Board.Drawing;

namespace Mivolane.Game.Board.Route;

/// <summary>The route map as it stands in a scene.</summary>
public sealed class RouteMap
{
    public required Camera Camera { get; init; }

    /// <summary>What is added here stands in world units, in front of the map.</summary>
    public required Node World { get; init; }

    /// <summary>What is added here lies on the ground, under the lines and the boards.</summary>
    public required Node Underlay { get; init; }

    public required GroundGraphic Ground { get; init; }

    public required Node StationRoot { get; init; }
    public required IReadOnlyDictionary<int, StationStatus> Stations { get; init; }
    public required RouteManager.RosenTable Chains { get; init; }
    public required RouteManager.RouteLineTable Segments { get; init; }
}
