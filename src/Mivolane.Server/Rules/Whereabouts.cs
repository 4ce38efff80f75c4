/*
 * Ties a position to a point in time, as one value.
 */
namespace Mivolane.Server.Rules;

public sealed record Whereabouts(Position Position, DateTimeOffset Time);
