using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Mivolane.Game.Backend.Client;

// The "data" of the backend's answers, as far as the game reads it.

public sealed class LoginResult : ICheckedRecord
{
    public string PlayFabId { get; set; } = "";

    public string SessionTicket { get; set; } = "";

    public bool NewlyCreated { get; set; }

    public bool IsWhole() => PlayFabId.Length > 0 && SessionTicket.Length > 0;
}

public sealed class ExecuteCloudScriptResult
{
    public JToken? FunctionResult { get; set; }
}

public sealed class GetTitleDataResult
{
    public Dictionary<string, string> Data { get; set; } = [];
}

public sealed class EmptyResult;

/// <summary>The frame around every answer, whether it reports a success or a failure.</summary>
internal sealed class Envelope<T> : ICheckedRecord
    where T : class
{
    [JsonProperty("data")]
    public T? Data { get; set; }

    [JsonProperty("errorCode")]
    public int ErrorCode { get; set; }

    [JsonProperty("errorMessage")]
    public string? ErrorMessage { get; set; }

    public bool IsWhole() =>
        Data is null ? ErrorMessage is not null : Data is not ICheckedRecord record || record.IsWhole();
}
