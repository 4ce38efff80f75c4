namespace Mivolane.Content.Documents;

/// <summary>Dates as the server fills them in, so many days from its own today.</summary>
public static class ServerDate
{
    public static string Shown(int days) => $"{{today{days:+0;-0;+0}:yyyy.M.d}}";

    public static string StartOf(int days) => $"{{today{days:+0;-0;+0}}}T00:00:00";

    public static string EndOf(int days) => $"{{today{days:+0;-0;+0}}}T23:59:59";
}
