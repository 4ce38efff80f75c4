namespace Mivolane.Server.Rules;

/// <summary>When the morning and the afternoon bonus were last taken.</summary>
public sealed class LoginRecord
{
    // The game cannot read a missing login time.
    private static readonly DateTime LongAgo = new(2000, 1, 1);

    public DateTime Morning { get; set; } = LongAgo;
    public DateTime Afternoon { get; set; } = LongAgo;

    /// <summary>As it stood at the latest bonus.</summary>
    public int Streak { get; set; }

    internal bool TookMorning(DateOnly day) => DateOnly.FromDateTime(Morning) == day;

    internal bool TookAfternoon(DateOnly day) => DateOnly.FromDateTime(Afternoon) == day;

    internal bool TookAny(DateOnly day) => TookMorning(day) || TookAfternoon(day);

    /// <summary>A streak lives until a whole day has passed without a bonus.</summary>
    internal int StreakOn(DateOnly day) => TookAny(day) || TookAny(day.AddDays(-1)) ? Streak : 0;
}
