using System.Globalization;

namespace Mivolane.Game.Progress;

/// <summary>How the progress pages write numbers and dates. What cannot be read shows as a dash.</summary>
public static class Figures
{
    public const string None = "-";
    private const string OneDecimal = "#,0.#";

    private static CultureInfo Culture => CultureInfo.InvariantCulture;

    public static string Plain(int number) => number.ToString(Culture);

    public static string Grouped(int number) => number.ToString("#,0", Culture);

    public static string Grouped(string number) => int.TryParse(number, Culture, out var read) ? Grouped(read) : None;

    public static string Decimal(string number) =>
        float.TryParse(number, Culture, out var read) && float.IsFinite(read)
            ? read.ToString(OneDecimal, Culture)
            : None;

    /// <summary>Cut off after one decimal, so that no distance shows before it has been travelled.</summary>
    public static string Kilometres(string metres) =>
        double.TryParse(metres, Culture, out var read) && double.IsFinite(read)
            ? (Math.Floor(read / 100) / 10).ToString(OneDecimal, Culture)
            : None;

    /// <summary>The day as it is written, whatever the device's time zone.</summary>
    public static string MonthAndDay(string date) =>
        DateTimeOffset.TryParse(date, Culture, out var read) ? read.ToString("M/d", Culture) : None;
}
