/*
 * Binds each backend operation to its name, request body and result type. Logins go through the
 * client's Login, which fills in the title id and remembers the session ticket; the rest go
 * through Call, which sends that ticket. Neither adds a time limit, which is left to
 * PlayFabClientAPIImpl.
 */
namespace Mivolane.Game.Backend.Client;

public sealed class PlayFabClientAPIRepository(PlayFabClient client) : PlayFabClientAPIRepositoryProvider
{
    public Task<ApiResult<LoginResult>> LoginWithCustomID(LoginWithCustomIDRequest request) =>
        client.Login("LoginWithCustomID", request);

    public Task<ApiResult<LoginResult>> LoginWithIOSDeviceID(LoginWithIOSDeviceIDRequest request) =>
        client.Login("LoginWithIOSDeviceID", request);

    public Task<ApiResult<LoginResult>> LoginWithAndroidDeviceID(LoginWithAndroidDeviceIDRequest request) =>
        client.Login("LoginWithAndroidDeviceID", request);

    public Task<ApiResult<EmptyResult>> LinkCustomID(LinkCustomIDRequest request) =>
        client.Call<EmptyResult>("LinkCustomID", request);

    public Task<ApiResult<EmptyResult>> UnlinkIOSDeviceID(UnlinkIOSDeviceIDRequest request) =>
        client.Call<EmptyResult>("UnlinkIOSDeviceID", request);

    public Task<ApiResult<EmptyResult>> UnlinkAndroidDeviceID(UnlinkAndroidDeviceIDRequest request) =>
        client.Call<EmptyResult>("UnlinkAndroidDeviceID", request);

    /// <summary>
    /// Success says only that the backend answered with data; a refusal by the function itself sits
    /// inside FunctionResult.
    /// </summary>
    public Task<ApiResult<ExecuteCloudScriptResult>> ExecuteCloudScript(ExecuteCloudScriptRequest request) =>
        client.Call<ExecuteCloudScriptResult>("ExecuteCloudScript", request);

    /// <summary>
    /// EmptyResult has no members, yet the answer must still contain a "data" object, because the
    /// client treats a missing one as a failure.
    /// </summary>
    public Task<ApiResult<EmptyResult>> UpdateUserData(UpdateUserDataRequest request) =>
        client.Call<EmptyResult>("UpdateUserData", request);

    public Task<ApiResult<GetTitleDataResult>> GetTitleData(GetTitleDataRequest request) =>
        client.Call<GetTitleDataResult>("GetTitleData", request);

    public Task<ApiResult<EmptyResult>> WritePlayerEvent(WritePlayerEventRequest request) =>
        client.Call<EmptyResult>("WritePlayerEvent", request);
}
