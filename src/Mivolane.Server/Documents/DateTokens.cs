using System.Globalization;
using System.Text.RegularExpressions;

namespace Mivolane.Server.Documents;

/// <summary>
/// Lets a document set its dates against the server's clock. <c>{today}</c>, <c>{today+5}</c> and
/// <c>{today-3:yyyy.M.d}</c> move with the clock. <c>{first+5}</c> counts from the day of the server's first start and
/// stays put. <c>{first-9/15}</c> is the first day of the round of 15 days that holds today, the rounds following one
/// another from nine days before the first start, and <c>{first-9/15+14}</c> the last. That is how the bundled missions
/// count down to their end and then come round again, and how nothing bundled expires.
/// </summary>
internal static partial class DateTokens
{
    public static string Expand(string document, DateOnly today, DateOnly firstDay) =>
        Token()
            .Replace(document, token =>
            {
                var groups = token.Groups;
                var day = (groups["from"].Value == "first" ? firstDay : today).AddDays(Days(groups["days"]));
                if (groups["every"].Success)
                {
                    var every = Days(groups["every"]);
                    var intoRound = ((today.DayNumber - day.DayNumber) % every + every) % every;
                    day = today.AddDays(Days(groups["after"]) - intoRound);
                }
                var format = groups["format"];
                return day.ToString(format.Success ? format.Value : "yyyy-MM-dd", CultureInfo.InvariantCulture);
            });

    /// <summary>Whether a token can count as many days as it may write from the first start and stay in the calendar.</summary>
    public static bool CanCountFrom(DateOnly firstDay) =>
        firstDay.DayNumber >= MostDays && DateOnly.MaxValue.DayNumber - firstDay.DayNumber >= MostDays;

    // All that the five digits of a token's days can write.
    private const int MostDays = 99_999;

    private static int Days(Group days) => days.Success ? int.Parse(days.ValueSpan, CultureInfo.InvariantCulture) : 0;

    [GeneratedRegex(
        @"\{(?<from>today|first)(?<days>[+-][0-9]{1,5})?(/(?<every>[1-9][0-9]{0,4})(?<after>\+[0-9]{1,5})?)?(:(?<format>[yMd./\-年月日 ]{2,}))?\}"
    )]
    private static partial Regex Token();
}
