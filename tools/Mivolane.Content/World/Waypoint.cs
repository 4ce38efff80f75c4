namespace Mivolane.Content.World;

/// <summary>One link of a line's chain: a stop, a station that is passed, or a bend.</summary>
/// <param name="DashedAfter">The leg that leaves this waypoint is a tunnel or a ferry.</param>
public sealed record Waypoint(Point At, Station? Station = null, bool IsStop = false, bool DashedAfter = false);
