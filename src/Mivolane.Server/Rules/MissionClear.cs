namespace Mivolane.Server.Rules;

/// <param name="RoundEnd">The end that the group's period had then, which stays the round's end also when a period
/// that moves with the days has since moved on.</param>
public sealed record MissionClear(DateTime Time, DateTime RoundEnd);
