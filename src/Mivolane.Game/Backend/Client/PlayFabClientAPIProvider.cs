namespace Mivolane.Game.Backend.Client;

/// <summary>
/// Backend calls that always complete: with the answer, or with error 101 when the time limit passes or the token is
/// cancelled first.
/// </summary>
public interface PlayFabClientAPIProvider
{
    /// <summary>Looks for this device's guest account by logging in to it. Null when the backend did not say.</summary>
    Task<AccountType?> CheckGuestAccountLink(string authId, CancellationToken token);
    Task<ApiResult<LoginResult>> LoginWithCustomID(string customId, CancellationToken token, bool isCreate);
    Task<ApiResult<LoginResult>> LoginWithIOSDeviceID(string authId, CancellationToken token);
    Task<ApiResult<LoginResult>> LoginWithAndroidDeviceID(string authId, CancellationToken token);
    Task<ApiResult<EmptyResult>> LinkCustomID(string customId, CancellationToken token);
    Task<ApiResult<EmptyResult>> UnlinkIOSDeviceID(string authId, CancellationToken token);
    Task<ApiResult<EmptyResult>> UnlinkAndroidDeviceID(string authId, CancellationToken token);
    Task<ApiResult<ExecuteCloudScriptResult>> ExecuteCloudScript(
        ExecuteCloudScriptRequest request,
        CancellationToken token
    );
    Task<bool> SetUserTitleData(IReadOnlyDictionary<string, string> data, CancellationToken token);
    Task<ApiResult<GetTitleDataResult>> GetGlobalTitleData(GetTitleDataRequest request, CancellationToken token);

    /// <summary>Whether the event arrived, or null in a build that sends no events. Has no time limit.</summary>
    Task<bool?> WritePlayerEvent(WritePlayerEventRequest request);
}
