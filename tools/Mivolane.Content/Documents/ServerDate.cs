namespace Mivolane.Content.Documents;

/// <summary>Dates as the server fills them in: so many days from its own today, or from the day of its first start.</summary>
public static class ServerDate
{
    public static string Shown(int days) => $"{{today{Offset(days)}:yyyy.M.d}}";

    public static string StartOf(int days) => $"{{today{Offset(days)}}}T00:00:00";

    public static string FirstStartOf(int days) => $"{{first{Offset(days)}}}T00:00:00";

    /// <summary>The start of the round that holds today, of rounds of so many days that follow one another.</summary>
    public static string RoundStartOf(int days, int roundDays) => $"{{first{Offset(days)}/{roundDays}}}T00:00:00";

    public static string RoundEndOf(int days, int roundDays) =>
        $"{{first{Offset(days)}/{roundDays}+{roundDays - 1}}}T23:59:59";

    private static string Offset(int days) => $"{days:+0;-0;+0}";
}
