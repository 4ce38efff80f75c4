using System.Globalization;
using System.Text.Json;

namespace Mivolane.Server.Documents;

/// <summary>
/// One object of a document, read as leniently as the game reads it, so that what an operator sees in the game is
/// what the rules apply: keys in any case, numbers as text and the reverse, missing values as defaults.
/// </summary>
internal readonly struct DocumentEntry(JsonElement json)
{
    private static readonly JsonDocumentOptions Lenient = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    /// <exception cref="FormatException">The text is no such document.</exception>
    public static T[] ReadAll<T>(string document, Func<DocumentEntry, T> read)
    {
        try
        {
            using var parsed = JsonDocument.Parse(document, Lenient);
            return Each(parsed.RootElement, read);
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or OverflowException)
        {
            throw new FormatException(failure.Message, failure);
        }
    }

    public string Text(string key) => Find(key)?.ToString() ?? "";

    public double Number(string key) =>
        Text(key) is { Length: > 0 } text ? double.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture) : 0;

    public int Integer(string key) => checked((int)Number(key));

    public T[] List<T>(string key, Func<DocumentEntry, T> read) => Find(key) is { } list ? Each(list, read) : [];

    public DateTime Start(string key, TimeZoneInfo zone) => LocalTime(key, zone) ?? DateTime.MinValue;

    /// <summary>A date without a time lasts to the end of its day.</summary>
    public DateTime End(string key, TimeZoneInfo zone) =>
        LocalTime(key, zone) switch
        {
            null => DateTime.MaxValue,
            { } time when Text(key).Contains(':') => time,
            { } day => day.AddTicks(TimeSpan.TicksPerDay - 1),
        };

    private static T[] Each<T>(JsonElement list, Func<DocumentEntry, T> read) =>
        [.. list.EnumerateArray().Select(element => read(new DocumentEntry(element)))];

    private DateTime? LocalTime(string key, TimeZoneInfo zone)
    {
        if (Text(key) is not { Length: > 0 } text)
            return null;
        var time = DateTime.Parse(text, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal);
        return time.Kind == DateTimeKind.Utc ? TimeZoneInfo.ConvertTimeFromUtc(time, zone) : time;
    }

    private JsonElement? Find(string key)
    {
        foreach (var member in json.EnumerateObject())
        {
            if (member.Name.Equals(key, StringComparison.OrdinalIgnoreCase))
                return member.Value.ValueKind == JsonValueKind.Null ? null : member.Value;
        }
        return null;
    }
}
