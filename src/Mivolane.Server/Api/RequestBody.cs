/*
 * Reads a request body of at most 64 KiB, checks that it is one well-formed JSON object and hands
 * out its members by type. ReadAsync buffers the bytes and passes them to Parse, which tries out
 * all texts before a RequestBody exists. The accessors look members up through Find, which treats
 * a JSON null like a missing member. Trouble with the body as a whole ends in InvalidRequest or
 * BodyTooLarge, trouble with one member in InvalidParams.
 */
using System.Buffers;
using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Mivolane.Server.Api;

/// <summary>A request's JSON object. Asking for what is missing or mistyped turns the request away.</summary>
internal readonly struct RequestBody(JsonElement json)
{
    public const int MostBytes = 64 * 1024;

    public static async Task<RequestBody> ReadAsync(HttpRequest request)
    {
        // Kestrel's own limit would cut the connection, and a client that is still sending would never read why.
        if (request.ContentLength > MostBytes)
            throw TooLarge();
        try
        {
            // Asks for one byte past the limit, so that a full body can be told from one that is
            // too large: 65,536 bytes pass, 65,537 do not. This also covers a request without a
            // Content-Length, which the check above lets through because null is not greater than
            // anything.
            var read = await request.BodyReader.ReadAtLeastAsync(MostBytes + 1);
            var bytes = read.Buffer.Length > MostBytes ? null : read.Buffer.ToArray();
            // Has to come after ToArray, since the pipe may reuse the buffer's memory once it is
            // advanced.
            request.BodyReader.AdvanceTo(read.Buffer.End);
            return Parse(bytes ?? throw TooLarge());
        }
        catch (Exception failure) when (failure is IOException or OperationCanceledException)
        {
            throw new ApiException(ApiError.InvalidRequest, "The body did not arrive whole.");
        }
    }

    /// <summary>A text that is not empty.</summary>
    public string Text(string name) =>
        Find(name) is { ValueKind: JsonValueKind.String } value && value.GetString() is { Length: > 0 } text
            ? text
            : throw Mistyped(name, "a text that is not empty");

    /// <summary>False when left out.</summary>
    public bool Flag(string name) =>
        Find(name)?.ValueKind switch
        {
            JsonValueKind.True => true,
            JsonValueKind.False or null => false,
            _ => throw Mistyped(name, "true or false"),
        };

    public JsonElement? OptionalObject(string name) =>
        Find(name) switch
        {
            null => null,
            { ValueKind: JsonValueKind.Object } value => value,
            _ => throw Mistyped(name, "an object"),
        };

    /// <summary>
    /// Null when left out, which differs from an empty list: TitleData.Read takes null to mean
    /// everything. One element that is not a text refuses the whole list.
    /// </summary>
    public List<string>? OptionalTexts(string name) =>
        Find(name) switch
        {
            null => null,
            { ValueKind: JsonValueKind.Array } list when list.EnumerateArray().All(IsText) =>
            [
                .. list.EnumerateArray().Select(text => text.ToString()),
            ],
            _ => throw Mistyped(name, "a list of texts"),
        };

    /// <summary>
    /// Must be present, unlike OptionalObject: null fails the pattern and is refused. An empty
    /// object gives an empty list, and a list of pairs can hold a repeated name.
    /// </summary>
    public List<KeyValuePair<string, string>> TextMap(string name) =>
        OptionalObject(name)?.EnumerateObject() is { } map && map.All(entry => IsText(entry.Value))
            ? [.. map.Select(entry => KeyValuePair.Create(entry.Name, entry.Value.ToString()))]
            : throw Mistyped(name, "an object of texts");

    private static RequestBody Parse(byte[] bytes)
    {
        try
        {
            // The parser decodes a text only when it is asked for, which would be in the middle of a call.
            var reader = new Utf8JsonReader(bytes);
            while (reader.Read())
            {
                if (reader.TokenType is JsonTokenType.String or JsonTokenType.PropertyName)
                    reader.GetString();
            }
            if (JsonElement.Parse(bytes) is { ValueKind: JsonValueKind.Object } json)
                return new RequestBody(json);
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            throw new ApiException(ApiError.InvalidRequest, "The body is not well-formed JSON.");
        }
        // Reached by well-formed JSON with another root, such as a list or a bare number.
        throw new ApiException(ApiError.InvalidRequest, "The body must be a JSON object.");
    }

    private static bool IsText(JsonElement value) => value.ValueKind == JsonValueKind.String;

    private static ApiException TooLarge() => new(ApiError.BodyTooLarge, "The body is larger than 64 KiB.");

    private static ApiException Mistyped(string name, string expected) =>
        new(ApiError.InvalidParams, $"{name} must be {expected}.");

    /// <summary>
    /// Names match by exact case, and the last of several members with the same name counts.
    /// </summary>
    private JsonElement? Find(string name) =>
        json.TryGetProperty(name, out var value) && value.ValueKind != JsonValueKind.Null ? value : null;
}
