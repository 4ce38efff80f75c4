namespace Mivolane.Server.Rules;

/// <param name="Instant">Carries the offset of the server's zone.</param>
internal readonly record struct Moment(DateTimeOffset Instant)
{
    public DateTime Local => Instant.DateTime;

    public DateOnly Today => DateOnly.FromDateTime(Local);

    public bool IsAfternoon => Local.Hour >= 12;

    public DateOnly Monday => Today.AddDays(-(((int)Local.DayOfWeek + 6) % 7));
}
