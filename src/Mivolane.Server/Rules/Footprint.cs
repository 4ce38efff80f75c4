/*
 * Counts the footprints left at one station, with the days of the first and the last.
 */
namespace Mivolane.Server.Rules;

public sealed record Footprint(int Count, DateOnly First, DateOnly Last);
