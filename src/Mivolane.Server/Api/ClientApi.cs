/*
 * Serves the game's calls for sign-in, functions, user data, title data and events. Map ties each
 * name to an operation, wrapped with authentication where it needs a session; AnswerAsync reads
 * the body, runs the operation inside one database transaction and then sends what it returned.
 * Operations report trouble by throwing: a game refusal or a damaged player becomes a successful
 * answer with an ExceptionCode, and anything else a failure envelope.
 */
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.Logging;
using Mivolane.Server.Functions;
using Mivolane.Server.Rules;
using Mivolane.Server.Storage;

namespace Mivolane.Server.Api;

/// <summary><c>POST /Client/&lt;Operation&gt;</c>: each request is one transaction, committed before it is answered.</summary>
internal sealed class ClientApi(Database database, Backend backend, ILogger logger)
{
    private readonly ServerFunctions _functions = new(backend);
    private readonly TitleData _titleData = new(backend.Content.World);

    private delegate JsonObject Operation(ClientRequest request);

    private delegate JsonObject SignedInOperation(ClientRequest request, Account account);

    public void Map(IEndpointRouteBuilder routes)
    {
        MapSignIn("LoginWithCustomID", SignInField.Custom);
        MapSignIn("LoginWithAndroidDeviceID", SignInField.AndroidDevice);
        MapSignIn("LoginWithIOSDeviceID", SignInField.IosDevice);
        MapSignedIn("LinkCustomID", SignInField.Custom.Link);
        MapSignedIn("UnlinkAndroidDeviceID", SignInField.AndroidDevice.Unlink);
        MapSignedIn("UnlinkIOSDeviceID", SignInField.IosDevice.Unlink);
        // Authenticates in its own way: a newer sign-in throws a RefusalException, which the game
        // gets as an ExceptionCode, where the other signed-in calls answer 401.
        MapOperation("ExecuteCloudScript", request => ExecuteFunction(request, request.AuthenticateForFunction()));
        MapSignedIn("UpdateUserData", UpdateUserData);
        MapSignedIn("GetTitleData", GetTitleData);
        MapSignedIn("WritePlayerEvent", WriteEvent);

        void MapSignIn(string name, SignInField field) =>
            MapOperation(name, request => field.LogIn(request, backend.Settings.TitleIds));

        // Authentication runs inside the transaction and before the operation, so an operation can
        // rely on its account having come with the newest session.
        void MapSignedIn(string name, SignedInOperation operation) =>
            MapOperation(name, request => operation(request, request.Authenticate()));

        void MapOperation(string name, Operation operation) =>
            routes.MapPost($"/Client/{name}", http => AnswerAsync(http, operation));
    }

    private static JsonObject FunctionResult(JsonObject result) => new() { ["FunctionResult"] = result };

    private static JsonObject UpdateUserData(ClientRequest request, Account account)
    {
        var (entries, most) = (request.Body.TextMap("Data"), request.Settings);
        // Counted in UTF-8 bytes, not characters: the key "a" with the value "駅" takes 1 + 3 = 4.
        // Exactly the limit still passes, and one entry too large refuses the whole update.
        if (entries.Any(entry => Utf8Bytes(entry.Key) + Utf8Bytes(entry.Value) > most.MostUserDataBytes))
            throw TooMuch($"A key of user data takes at most {most.MostUserDataBytes} bytes with its value.");
        // Both limits are checked before Update, so a request refused here has stored no entry.
        if (request.Store.UserData.CountKeysWith(account, entries.Select(entry => entry.Key)) > most.MostUserDataKeys)
            throw TooMuch($"A player keeps at most {most.MostUserDataKeys} keys of user data.");
        return new() { ["DataVersion"] = request.Store.UserData.Update(account, entries) };
    }

    private static int Utf8Bytes(string text) => Encoding.UTF8.GetByteCount(text);

    private static ApiException TooMuch(string message) => new(ApiError.StorageLimitExceeded, message);

    private async Task AnswerAsync(HttpContext http, Operation operation)
    {
        JsonObject data;
        try
        {
            // Read before the transaction starts, so that a slow upload does not keep the database
            // waiting.
            var body = await RequestBody.ReadAsync(http.Request);
            var ticket = http.Request.Headers["X-Authorization"].ToString();
            data = await database.RunAsync(store =>
                operation(new ClientRequest(body, ticket, store, backend.Settings))
            );
        }
        catch (RefusalException refused)
        {
            // A refusal is an answer of the game's rules, not a failed request, so it goes out
            // with status 200.
            data = FunctionResult(new JsonObject { ["ExceptionCode"] = (int)refused.Refusal });
        }
        catch (DamagedPlayerException damaged)
        {
            // The game takes it for a player not yet made, whose pop-up gives the player id that support asks for.
            logger.LogError(damaged, "{Path} found the player damaged, and left them as they are", http.Request.Path);
            data = FunctionResult(new JsonObject { ["ExceptionCode"] = (int)Refusal.PlayerNotCreated });
        }
        catch (Exception failure)
        {
            // An ApiException goes out as it is; any other exception is logged and replaced by a
            // general message.
            await Envelope.SendFailureAsync(http.Response, failure as ApiException ?? Unexpected(http, failure));
            return;
        }
        // Stands outside the try, so that a failure while sending is not answered with a second
        // envelope.
        await Envelope.SendSuccessAsync(http.Response, data);
    }

    private ApiException Unexpected(HttpContext http, Exception failure)
    {
        logger.LogError(failure, "{Path} failed", http.Request.Path);
        return new ApiException(ApiError.InternalServerError, "The server failed; its log says why.");
    }

    private JsonObject ExecuteFunction(ClientRequest request, Account account)
    {
        var name = request.Body.Text("FunctionName");
        if (!_functions.Has(name))
            throw new ApiException(ApiError.CloudScriptNotFound, "There is no such function.");
        var arguments = new Arguments(request.Body.OptionalObject("FunctionParameter") ?? default);
        return FunctionResult(_functions.Call(name, arguments, request.Store, account));
    }

    /// <summary>
    /// The answer does not depend on the account, but taking one makes this a SignedInOperation,
    /// which demands a valid session first.
    /// </summary>
    private JsonObject GetTitleData(ClientRequest request, Account account) =>
        new() { ["Data"] = _titleData.Read(request.Body.OptionalTexts("Keys"), request.Store) };

    private JsonObject WriteEvent(ClientRequest request, Account account)
    {
        var name = request.Body.Text("EventName");
        // A missing body is stored as "{}" and its two bytes count: the name "ab" alone comes to
        // 4.
        var body = request.Body.OptionalObject("Body")?.GetRawText() ?? "{}";
        var most = request.Settings;
        if (Utf8Bytes(name) + Utf8Bytes(body) > most.MostEventBytes)
            throw TooMuch($"An event takes at most {most.MostEventBytes} bytes, its name and its body together.");
        var id = request.Store.Events.Add(account, backend.Clock.Now.Instant, name, body, most.EventsKept);
        return new() { ["EventId"] = Wire.Text(id) };
    }
}
