using System.Globalization;
using Mivolane.Server.Documents;

namespace Mivolane.Server.Storage;

/// <summary>The day on which the server first started on this database, which documents may count their dates from.</summary>
internal sealed class FirstStartTable(Sql sql)
{
    private const string Format = "yyyy-MM-dd";

    /// <returns>The stored day; on the first start, <paramref name="today"/>, which is stored.</returns>
    /// <param name="warn">Told of a stored day that is damaged, which today replaces.</param>
    public DateOnly DayOr(DateOnly today, Action<string> warn)
    {
        var stored = sql.Text("SELECT day FROM first_start");
        var readable = DateOnly.TryParseExact(
            stored,
            Format,
            CultureInfo.InvariantCulture,
            DateTimeStyles.None,
            out var day
        );

        // Near an end of the calendar, the periods would count past it.
        if (readable && DateTokens.CanCountFrom(day))
            return day;

        // A damaged day only shifts the periods, so it is not worth refusing to start over.
        if (stored is not null)
            warn($"The stored first start \"{stored}\" cannot hold the periods, which now count from today");
        sql.Execute("DELETE FROM first_start");
        sql.Execute("INSERT INTO first_start VALUES (?1)", today.ToString(Format, CultureInfo.InvariantCulture));
        return today;
    }
}
