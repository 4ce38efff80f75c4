/*
 * Talks to the server over HTTP for the tests and unpacks the JSON that comes back. LogInAsync
 * normally comes first, because it sets the PlayerId and Ticket that later requests carry.
 * Function calls pass through ExecuteAsync to PostAsync, which pairs the status with the parsed
 * body in a Reply. A failed request shows in Reply.Error, while a function's refusal arrives
 * inside a reply that has data, as its ExceptionCode.
 */
using System.Globalization;
using System.Net;
using System.Net.Http.Json;
using System.Text.Json;
using System.Text.Json.Nodes;
using Mivolane.Server.Rules;

namespace Mivolane.Server.Tests.Support;

internal sealed record Reply(HttpStatusCode Status, JsonNode Body)
{
    /// <summary>
    /// Throws with the whole body, so that a test which expected success shows what the server
    /// answered.
    /// </summary>
    public JsonNode Data => Body["data"] ?? throw new InvalidOperationException($"The request failed: {Body}");

    public string? Error => (string?)Body["error"];
}

/// <summary>One device, speaking the wire as the game does.</summary>
internal sealed class Client(HttpClient http)
{
    public const string Version = "2023-10-13T00:00:00.000+0900";

    public string PlayerId { get; private set; } = "";

    /// <summary>
    /// While this is null, requests go out without the authorization header.
    /// </summary>
    public string? Ticket { get; set; }

    /// <summary>
    /// Cuts the player's id off the front of the ticket: id "AB" and ticket "AB-xyz" give "-xyz".
    /// Null before a login.
    /// </summary>
    public string? TicketLessPlayerId => Ticket?[PlayerId.Length..];

    /// <summary>
    /// The default options keep property names as written. Without them JsonContent would use its
    /// web defaults and send FunctionName as functionName.
    /// </summary>
    public Task<Reply> PostAsync(string operation, object body) =>
        PostAsync(operation, JsonContent.Create(body, options: JsonSerializerOptions.Default));

    public async Task<Reply> PostAsync(string operation, HttpContent body)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, $"Client/{operation}") { Content = body };
        if (Ticket is not null)
            request.Headers.Add("X-Authorization", Ticket);
        using var response = await http.SendAsync(request);
        // The body is parsed whatever the status, so that tests can look at errors too.
        return new Reply(response.StatusCode, JsonNode.Parse(await response.Content.ReadAsStringAsync())!);
    }

    public async Task<Reply> LogInAsync(string id, bool create = true, string with = "CustomID")
    {
        // The path spells the kind of login with "ID" and the body's field with "Id"; a kind not
        // named here is sent as DeviceId.
        var field = with switch
        {
            "CustomID" => "CustomId",
            "AndroidDeviceID" => "AndroidDeviceId",
            _ => "DeviceId",
        };
        var reply = await PostAsync(
            $"LoginWith{with}",
            new JsonObject
            {
                ["TitleId"] = "MIVO",
                [field] = id,
                ["CreateAccount"] = create,
            }
        );
        // After a failed login the former id and ticket stay in place.
        if (reply.Error is null)
            (PlayerId, Ticket) = ((string)reply.Data["PlayFabId"]!, (string)reply.Data["SessionTicket"]!);
        return reply;
    }

    /// <param name="arguments">An object, or JSON text. It may replace the session ticket and the version.</param>
    public Task<Reply> ExecuteAsync(string function, object? arguments = null)
    {
        // A string is taken as JSON text, null becomes an empty object, and anything else is
        // serialized. The result must be a JSON object, or AsObject throws.
        var parameter = JsonNode
            .Parse(arguments as string ?? JsonSerializer.Serialize(arguments ?? new { }))!
            .AsObject();
        // TryAdd leaves a key that the arguments already hold, even one set to null.
        parameter.TryAdd("SessionTicket", TicketLessPlayerId);
        parameter.TryAdd("Version", Version);
        return PostAsync(
            "ExecuteCloudScript",
            new
            {
                FunctionName = function,
                FunctionParameter = parameter,
                GeneratePlayStreamEvent = true,
            }
        );
    }

    public async Task<JsonNode> CallAsync(string function, object? arguments = null) =>
        (await ExecuteAsync(function, arguments)).Data["FunctionResult"]!;

    /// <summary>The code that the call is refused with; none when it succeeds.</summary>
    public async Task<int?> RefusalOfAsync(string function, object? arguments = null) =>
        (int?)(await CallAsync(function, arguments))["ExceptionCode"];

    public Task<JsonNode> GetPlayerAsync() => CallAsync("createNewPlayerData", new { auth_id = "auth" });

    /// <summary>
    /// The invariant culture keeps the decimal point on machines whose own culture writes a comma.
    /// </summary>
    public Task<JsonNode> CheckInAsync(Position position) =>
        CallAsync(
            "v2_checkLocation",
            new
            {
                lat = position.Lat.ToString(CultureInfo.InvariantCulture),
                lng = position.Lng.ToString(CultureInfo.InvariantCulture),
            }
        );
}
