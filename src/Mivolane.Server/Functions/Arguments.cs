/*
 * Reads typed values out of a function's JSON parameters. The accessors go through Find, which
 * yields null for a missing member or another JSON type, and all but FindText turn that into a
 * BadArgument refusal.
 */
using System.Globalization;
using System.Text.Json;
using Mivolane.Server.Rules;

namespace Mivolane.Server.Functions;

/// <summary>A function's parameter object. Asking for what is missing or mistyped refuses the call.</summary>
internal readonly struct Arguments(JsonElement json)
{
    /// <summary>
    /// An empty text is returned as it is, unlike in RequestBody.Text.
    /// </summary>
    public string? FindText(string name) => Find(name, JsonValueKind.String)?.GetString();

    public string Text(string name) => FindText(name) ?? throw Mistyped();

    /// <summary>
    /// TryGetInt32 also refuses fractions and overflow, such as 1.5 or 3000000000.
    /// </summary>
    public int Integer(string name) =>
        Find(name, JsonValueKind.Number) is { } number && number.TryGetInt32(out var value) ? value : throw Mistyped();

    /// <summary>The game sends its coordinates as texts.</summary>
    public double NumberInText(string name) =>
        double.TryParse(Text(name), NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw Mistyped();

    /// <summary>
    /// A text without an offset is taken as UTC.
    /// </summary>
    public DateTimeOffset Date(string name) =>
        DateTimeOffset.TryParse(Text(name), CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var value)
            ? value
            : throw Mistyped();

    private static RefusalException Mistyped() => new(Refusal.BadArgument);

    /// <summary>
    /// The object check comes first because TryGetProperty throws on any other kind.
    /// </summary>
    private JsonElement? Find(string name, JsonValueKind kind) =>
        json.ValueKind == JsonValueKind.Object && json.TryGetProperty(name, out var value) && value.ValueKind == kind
            ? value
            : null;
}
