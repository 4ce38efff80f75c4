/*
 * Separates the choice of operation from the waiting: PlayFabClientAPIImpl starts these tasks and
 * limits how long callers wait for them. Failures come back inside the ApiResult.
 */
namespace Mivolane.Game.Backend.Client;

/// <summary>The backend's operations, one request each and without a time limit.</summary>
public interface PlayFabClientAPIRepositoryProvider
{
    /// <summary>
    /// For the three logins, the request's CreateAccount decides whether an unknown id gets an
    /// account or error 1001.
    /// </summary>
    Task<ApiResult<LoginResult>> LoginWithCustomID(LoginWithCustomIDRequest request);
    Task<ApiResult<LoginResult>> LoginWithIOSDeviceID(LoginWithIOSDeviceIDRequest request);
    Task<ApiResult<LoginResult>> LoginWithAndroidDeviceID(LoginWithAndroidDeviceIDRequest request);
    Task<ApiResult<EmptyResult>> LinkCustomID(LinkCustomIDRequest request);
    Task<ApiResult<EmptyResult>> UnlinkIOSDeviceID(UnlinkIOSDeviceIDRequest request);
    Task<ApiResult<EmptyResult>> UnlinkAndroidDeviceID(UnlinkAndroidDeviceIDRequest request);
    /// <summary>
    /// The function's result stays raw JSON here and is typed by CloudScriptRepository.
    /// </summary>
    Task<ApiResult<ExecuteCloudScriptResult>> ExecuteCloudScript(ExecuteCloudScriptRequest request);
    Task<ApiResult<EmptyResult>> UpdateUserData(UpdateUserDataRequest request);
    Task<ApiResult<GetTitleDataResult>> GetTitleData(GetTitleDataRequest request);
    Task<ApiResult<EmptyResult>> WritePlayerEvent(WritePlayerEventRequest request);
}
