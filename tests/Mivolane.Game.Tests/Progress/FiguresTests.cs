/*
 * Checks how Figures turns raw metre and date strings into display text, and that unreadable input
 * shows as "-".
 */
using Mivolane.Game.Progress;

namespace Mivolane.Game.Tests.Progress;

public sealed class FiguresTests
{
    /// <summary>
    /// Digits past the first decimal are dropped, not rounded: 15199.9 metres is 15.1999 km and
    /// shows 15.1.
    /// </summary>
    [Theory]
    [InlineData("0", "0")]
    [InlineData("15049", "15")]
    [InlineData("15199.9", "15.1")]
    [InlineData("1234567", "1,234.5")]
    [InlineData("", "-")]
    [InlineData("NaN", "-")]
    public void A_distance_is_cut_off_after_one_decimal(string metres, string shown) =>
        Assert.Equal(shown, Figures.Kilometres(metres));

    /// <summary>
    /// No time zone conversion: midnight at +09:00 stays 1/1, though it is still 12/31 in UTC.
    /// </summary>
    [Theory]
    [InlineData("2027-04-05T00:00:00", "4/5")]
    [InlineData("2027-12-31T23:59:59Z", "12/31")]
    [InlineData("2027-01-01T00:00:00+09:00", "1/1")]
    [InlineData("soon", "-")]
    public void A_day_shows_as_it_was_written(string date, string shown) =>
        Assert.Equal(shown, Figures.MonthAndDay(date));
}
