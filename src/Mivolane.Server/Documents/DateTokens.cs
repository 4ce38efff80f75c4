using System.Globalization;
using System.Text.RegularExpressions;

namespace Mivolane.Server.Documents;

/// <summary>
/// Lets a document set its dates against the server's clock: <c>{today}</c>, <c>{today+5}</c>,
/// <c>{today-3:yyyy.M.d}</c>. That is how the bundled missions and news never expire.
/// </summary>
internal static partial class DateTokens
{
    public static string Expand(string document, DateOnly today) =>
        Token()
            .Replace(document, token =>
            {
                var (days, format) = (token.Groups["days"], token.Groups["format"]);
                return today
                    .AddDays(days.Success ? int.Parse(days.ValueSpan, CultureInfo.InvariantCulture) : 0)
                    .ToString(format.Success ? format.Value : "yyyy-MM-dd", CultureInfo.InvariantCulture);
            });

    [GeneratedRegex(@"\{today(?<days>[+-][0-9]{1,5})?(:(?<format>[yMd./\-年月日 ]{2,}))?\}")]
    private static partial Regex Token();
}
