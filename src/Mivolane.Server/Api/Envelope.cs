/*
 * Wraps results and failures in JSON and writes them as the response. Both envelopes are built as
 * a JsonObject, turned into bytes by ToUtf8 and sent by the SendAsync that takes bytes; FileApi
 * calls that one directly for documents, which therefore go out without an envelope.
 */
using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;

namespace Mivolane.Server.Api;

/// <summary>The two shapes in which the client API answers.</summary>
internal static class Envelope
{
    public const string ContentType = "application/json; charset=utf-8";

    // Japanese stays as it is, at half the size of its escapes. No answer is ever put into a web page.
    private static readonly JsonWriterOptions Unescaped = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static Task SendSuccessAsync(HttpResponse response, JsonObject data) =>
        SendAsync(
            response,
            new JsonObject
            {
                ["code"] = StatusCodes.Status200OK,
                ["status"] = "OK",
                ["data"] = data,
            }
        );

    public static Task SendFailureAsync(HttpResponse response, ApiException failure)
    {
        // Set before the body is written, since the status line leaves with its first bytes.
        // ApiError.NotFound gives code 404, status "NotFound" and errorCode 1404.
        response.StatusCode = (int)failure.Status;
        return SendAsync(
            response,
            new JsonObject
            {
                ["code"] = response.StatusCode,
                ["status"] = failure.Status.ToString(),
                ["error"] = failure.Error.ToString(),
                ["errorCode"] = (int)failure.Error,
                ["errorMessage"] = failure.Message,
            }
        );
    }

    public static ReadOnlyMemory<byte> ToUtf8(JsonNode json)
    {
        var buffer = new ArrayBufferWriter<byte>();
        // Disposing the writer flushes it; WrittenMemory read any earlier could lack the end of
        // the JSON.
        using (var writer = new Utf8JsonWriter(buffer, Unescaped))
            json.WriteTo(writer);
        return buffer.WrittenMemory;
    }

    public static async Task SendAsync(HttpResponse response, ReadOnlyMemory<byte> json)
    {
        response.ContentType = ContentType;
        // The length is in bytes, not characters.
        response.ContentLength = json.Length;
        await response.Body.WriteAsync(json);
    }

    private static Task SendAsync(HttpResponse response, JsonObject json) => SendAsync(response, ToUtf8(json));
}
