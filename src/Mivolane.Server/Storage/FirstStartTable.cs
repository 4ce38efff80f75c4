using System.Globalization;

namespace Mivolane.Server.Storage;

/// <summary>The day on which the server first started on this database, which documents may count their dates from.</summary>
internal sealed class FirstStartTable(Sql sql)
{
    private const string Format = "yyyy-MM-dd";

    /// <returns>The stored day; on the first start, <paramref name="today"/>, which is stored.</returns>
    public DateOnly DayOr(DateOnly today)
    {
        var stored = sql.Text("SELECT day FROM first_start");
        if (DateOnly.TryParseExact(stored, Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out var day))
            return day;

        // A day that cannot be read only shifts the periods, so it is not worth refusing to start over.
        sql.Execute("DELETE FROM first_start");
        sql.Execute("INSERT INTO first_start VALUES (?1)", today.ToString(Format, CultureInfo.InvariantCulture));
        return today;
    }
}
