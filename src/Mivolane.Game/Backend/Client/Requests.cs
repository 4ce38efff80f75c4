/*
 * Defines the JSON bodies that PlayFabClient posts. The login bodies share a base, so the client
 * can add the title id to any of them; the others rely on the session ticket sent alongside.
 */
namespace Mivolane.Game.Backend.Client;

// The bodies of the backend's operations. Member names are the JSON keys.

public abstract record LoginRequest(bool CreateAccount)
{
    /// <summary>
    /// Callers leave this empty; Login fills it on a copy.
    /// </summary>
    public string TitleId { get; init; } = "";
}

public sealed record LoginWithCustomIDRequest(string CustomId, bool CreateAccount) : LoginRequest(CreateAccount);

public sealed record LoginWithIOSDeviceIDRequest(string DeviceId, bool CreateAccount) : LoginRequest(CreateAccount);

/// <summary>
/// The id is named differently from the iOS body's DeviceId, and a rename would change the JSON
/// sent.
/// </summary>
public sealed record LoginWithAndroidDeviceIDRequest(string AndroidDeviceId, bool CreateAccount)
    : LoginRequest(CreateAccount);

public sealed record LinkCustomIDRequest(string CustomId);

public sealed record UnlinkIOSDeviceIDRequest(string DeviceId);

public sealed record UnlinkAndroidDeviceIDRequest(string AndroidDeviceId);

public sealed record ExecuteCloudScriptRequest(
    string FunctionName,
    IReadOnlyDictionary<string, object?> FunctionParameter,
    bool GeneratePlayStreamEvent
);

public sealed record UpdateUserDataRequest(IReadOnlyDictionary<string, string> Data);

public sealed record GetTitleDataRequest(IReadOnlyList<string> Keys);

public sealed record WritePlayerEventRequest(string EventName, object Body);
