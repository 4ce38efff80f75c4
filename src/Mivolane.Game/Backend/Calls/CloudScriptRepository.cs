/*
 * Runs a named server function and turns its answer into a typed record or an error. The request
 * carries the argument's properties plus session ticket and version; the returned JSON object is
 * then read in background work. Transport errors pass through, refusals become errors with their
 * own code, and unreadable answers get a code that depends on the endpoint table.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Mivolane.Game.Backend.Calls;

public sealed class CloudScriptRepository(
    PlayFabClientAPIProvider api,
    PlayFabLoginManagerProvider login,
    FrameLoop loop,
    Log log
) : CloudScriptRepositoryProvider
{
    public async Task<ApiResult<T>> CallCloudScriptTask<T>(
        string functionName,
        CancellationToken token,
        object? argument = null
    )
        where T : class
    {
        var execution = await api.ExecuteCloudScript(CreateExecuteCloudScriptRequest(functionName, argument), token);
        // A parse error is let through on purpose: its Value is null, so the next check sends it
        // to Unreadable, which picks the code by function.
        if (execution.Error is { Error: not PlayFabError.JsonParseError } error)
            return error;

        if (execution.Value?.FunctionResult is not JObject result)
            return Unreadable(functionName, "It is no JSON object.");

        // The player's whole state takes longer to read than a frame lasts.
        var (value, problem) = await loop.Background.Run(() => Read<T>(result));
        return value ?? Unreadable(functionName, problem);
    }

    /// <returns>The record, or a refusal's error; or else null and why.</returns>
    private static (ApiResult<T>? Value, string Problem) Read<T>(JObject result)
        where T : class
    {
        try
        {
            var text = result.ToString(Formatting.None);
            // The refusal code is read before the record, because a refusal arrives as a JSON
            // object too. A code above 0 becomes the error's message, as in 5 giving "5".
            var code = Json.Read<ExceptionApiModel>(text).ExceptionCode;
            return (code > 0 ? PlayFabError.CreatePlayFabError((ErrorCode)code) : Json.Read<T>(text), "");
        }
        catch (JsonException exception)
        {
            return (null, exception.Message);
        }
    }

    private ExecuteCloudScriptRequest CreateExecuteCloudScriptRequest(string functionName, object? argument)
    {
        var parameters = argument
            ?.GetType()
            .GetProperties()
            .ToDictionary(property => property.Name, property => property.GetValue(argument))
            ?? [];
        // Set last, so these two replace argument properties of the same name. A null argument
        // still sends both.
        parameters["SessionTicket"] = login.GetSessionTicket();
        parameters["Version"] = ConstMessage.VersionDate;
        return new(functionName, parameters, GeneratePlayStreamEvent: true);
    }

    private PlayFabError Unreadable(string functionName, string reason)
    {
        log.Warning($"CloudScriptRepository: the answer of {functionName} cannot be read. {reason}");
        // For example, getQuiz may be repeated and gives ERROR_RETRY_NETWORK, while answerQuiz
        // gives ERROR_NETWORK_002.
        var canRetry =
            Endpoint.ENDPOINT.GetValueOrDefault(Endpoint.GetEndpointNames(functionName)) is { CAN_RETRY: true };
        return PlayFabError.CreatePlayFabError(canRetry ? ErrorCode.ERROR_RETRY_NETWORK : ErrorCode.ERROR_NETWORK_002);
    }
}
