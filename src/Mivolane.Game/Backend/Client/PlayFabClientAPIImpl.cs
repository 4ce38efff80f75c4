/*
 * Puts a time limit and the caller's cancellation around the repository's operations. Nearly all
 * methods build a request, start it and hand the running task to Limit, which returns the answer
 * or an error made here. The guest check also interprets the outcome, and player events go without
 * a limit.
 */
namespace Mivolane.Game.Backend.Client;

public sealed class PlayFabClientAPIImpl(
    PlayFabClientAPIRepositoryProvider repository,
    PlatformProvider platform,
    FrameLoop loop
) : PlayFabClientAPIProvider
{
    public async Task<AccountType?> CheckGuestAccountLink(string authId, CancellationToken token)
    {
        // CreateAccount is false so that looking for an account does not make one. A hit is a real
        // login, so the client then holds that account's ticket.
        var (probe, type) =
            platform.GetPlatformType() == PlatformType.IOS
                ? (repository.LoginWithIOSDeviceID(new(authId, CreateAccount: false)), AccountType.Ios)
                : (repository.LoginWithAndroidDeviceID(new(authId, CreateAccount: false)), AccountType.Android);
        var answer = await Limit(probe, token);
        // Error 1001 proves that there is no account and gives None. Others, such as a timeout
        // with 1039, prove nothing and give null.
        return answer.IsSuccess ? type
            : answer.Error.Error == PlayFabError.AccountNotFound ? AccountType.None
            : null;
    }

    public Task<ApiResult<LoginResult>> LoginWithCustomID(string customId, CancellationToken token, bool isCreate) =>
        Limit(repository.LoginWithCustomID(new(customId, isCreate)), token);

    /// <summary>
    /// Unlike the check above, this creates the account when the device has none.
    /// </summary>
    public Task<ApiResult<LoginResult>> LoginWithIOSDeviceID(string authId, CancellationToken token) =>
        Limit(repository.LoginWithIOSDeviceID(new(authId, CreateAccount: true)), token);

    public Task<ApiResult<LoginResult>> LoginWithAndroidDeviceID(string authId, CancellationToken token) =>
        Limit(repository.LoginWithAndroidDeviceID(new(authId, CreateAccount: true)), token);

    public Task<ApiResult<EmptyResult>> LinkCustomID(string customId, CancellationToken token) =>
        Limit(repository.LinkCustomID(new(customId)), token);

    public Task<ApiResult<EmptyResult>> UnlinkIOSDeviceID(string authId, CancellationToken token) =>
        Limit(repository.UnlinkIOSDeviceID(new(authId)), token);

    public Task<ApiResult<EmptyResult>> UnlinkAndroidDeviceID(string authId, CancellationToken token) =>
        Limit(repository.UnlinkAndroidDeviceID(new(authId)), token);

    public Task<ApiResult<ExecuteCloudScriptResult>> ExecuteCloudScript(
        ExecuteCloudScriptRequest request,
        CancellationToken token
    ) => Limit(repository.ExecuteCloudScript(request), token);

    /// <summary>
    /// A refusal, a timeout and a cancellation all come back as false.
    /// </summary>
    public async Task<bool> SetUserTitleData(IReadOnlyDictionary<string, string> data, CancellationToken token) =>
        (await Limit(repository.UpdateUserData(new(data)), token)).IsSuccess;

    public Task<ApiResult<GetTitleDataResult>> GetGlobalTitleData(
        GetTitleDataRequest request,
        CancellationToken token
    ) => Limit(repository.GetTitleData(request), token);

    /// <summary>
    /// Outside debug builds no request is started.
    /// </summary>
    public async Task<bool?> WritePlayerEvent(WritePlayerEventRequest request) =>
        platform.IsDebug() ? (await repository.WritePlayerEvent(request)).IsSuccess : null;

    /// <summary>The first outcome wins. The request itself runs on, and a late answer is dropped.</summary>
    private async Task<ApiResult<T>> Limit<T>(Task<ApiResult<T>> call, CancellationToken token)
        where T : class
    {
        var givenUp = new TaskCompletionSource<ApiResult<T>>();
        using var limit = new TimeLimit(loop, ConstMessage.PlayFabTaskTimeOutMs);
        // Both callbacks use TrySetResult because limit and token may both fire; the second is
        // then ignored. Disposing the registrations on return keeps finished calls from piling up
        // on a long-lived token.
        using var timeOut = limit.Token.Register(() => givenUp.TrySetResult(PlayFabError.GetTimeOutError()));
        using var endOfLife = token.Register(() => givenUp.TrySetResult(PlayFabError.GetLifeCycleError()));
        // The inner await yields the task that finished first, the outer one its result or
        // exception.
        return await await Task.WhenAny(givenUp.Task, call);
    }
}
