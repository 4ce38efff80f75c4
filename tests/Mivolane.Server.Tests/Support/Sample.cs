using System.Globalization;
using Mivolane.Server.Content;
using Mivolane.Server.Rules;

namespace Mivolane.Server.Tests.Support;

/// <summary>A small world whose stations lie on one meridian, and a week in April 2027 that starts on Monday the 5th.</summary>
internal static class Sample
{
    public static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "Fixture");
    public static readonly ServerContent Content = new(Folder);
    public static readonly World World = Content.World;

    // Far from UTC, so that a day counted in the wrong zone shows.
    public static readonly TimeZoneInfo Zone = TimeZoneInfo.CreateCustomTimeZone("+9", TimeSpan.FromHours(9), "", "");

    public static Moment April(int day, string time = "09:00")
    {
        var local = new DateOnly(2027, 4, day).ToDateTime(TimeOnly.Parse(time, CultureInfo.InvariantCulture));
        return new Moment(new DateTimeOffset(local, Zone.BaseUtcOffset));
    }

    /// <summary>So many metres north of station 1039.</summary>
    public static Position North(double metres) =>
        new(35 + double.RadiansToDegrees(metres / Position.EarthRadiusMetres), 139);
}
