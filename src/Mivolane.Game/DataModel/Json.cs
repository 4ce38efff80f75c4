using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace Mivolane.Game.DataModel;

/// <summary>
/// The lenient reading that all records share: a missing key or a null keeps the member's default, unknown keys are
/// ignored, letter case is forgiven, and numbers and texts convert into each other.
/// </summary>
public static class Json
{
    private static readonly JsonSerializerSettings Lenient = new()
    {
        NullValueHandling = NullValueHandling.Ignore,
        MetadataPropertyHandling = MetadataPropertyHandling.Ignore,
        // A text that only looks like a date must reach its record unchanged.
        DateParseHandling = DateParseHandling.None,
        ContractResolver = new NoNullItemsResolver(),
        DateTimeZoneHandling = DateTimeZoneHandling.Local,
    };

    /// <exception cref="JsonException">The text is empty, does not fit the record or lacks a part of it.</exception>
    public static T Read<T>(string text)
        where T : class
    {
        var record = JsonConvert.DeserializeObject<T>(text, Lenient)
            ?? throw new JsonSerializationException($"An empty text is no {typeof(T).Name}.");
        return record is ICheckedRecord checkedRecord && !checkedRecord.IsWhole()
            ? throw new JsonSerializationException($"The {typeof(T).Name} lacks a part.")
            : record;
    }

    public static bool TryRead<T>(string text, [NotNullWhen(true)] out T? record, out string problem)
        where T : class
    {
        try
        {
            (record, problem) = (Read<T>(text), "");
            return true;
        }
        catch (JsonException exception)
        {
            (record, problem) = (null, exception.Message);
            return false;
        }
    }

    public static string Write(object value) => JsonConvert.SerializeObject(value);
}
