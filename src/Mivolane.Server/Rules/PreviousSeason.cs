/*
 * Carries one season's distance in kilometres, laps and rank as an immutable value.
 */
namespace Mivolane.Server.Rules;

public sealed record PreviousSeason(double Kilometres, int Laps, int Rank);
