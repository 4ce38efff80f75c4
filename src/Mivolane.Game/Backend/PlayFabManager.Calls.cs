namespace Mivolane.Game.Backend;

// How a call travels: the maintenance gate, the two families of calls, and what their failures show.
public sealed partial class PlayFabManager
{
    private Task<ApiResult<T>> Call<T>(ENDPOINT_NAMES name, object? argument = null)
        where T : class
    {
        var (functionName, canRetry) = Endpoint.ENDPOINT[name];

        // Play is asked for by the scenes loaded now. When they are replaced, what they asked for ends with them and
        // shows nothing: its answer would reach a scene that did not ask, and its pop-up could end the game there.
        var scenes = Loop.Scenes.ReplaceToken;
        return canRetry
            ? CallWithRetry<T>(functionName, scenes, argument)
            : CallOnce<T>(functionName, scenes, argument);
    }

    private async Task<ApiResult<T>> CallWithRetry<T>(
        string functionName,
        CancellationToken token,
        object? argument = null
    )
        where T : class
    {
        while (true)
        {
            var result = await CallCloudScriptTask<T>(functionName, token, argument);
            if (token.IsCancellationRequested)
                return result;

            this.Run(_errorPopUp.OnErrorRetryFinished());
            if (result.IsSuccess)
                return result;

            var code = ErrorMessages.GetErrorCode(result.Error.ErrorMessage);
            await ShowPopup(code, token);
            if (code != ErrorCode.ERROR_RETRY_NETWORK)
                return result;
        }
    }

    private async Task<ApiResult<T>> CallOnce<T>(string functionName, CancellationToken token, object? argument)
        where T : class
    {
        var result = await CallCloudScriptTask<T>(functionName, token, argument);
        if (!result.IsSuccess && !token.IsCancellationRequested)
            await ShowCloudScriptError(result.Error);
        return result;
    }

    /// <param name="functionName">The server function.</param>
    /// <param name="token">Ends the call with the end-of-life error, and keeps it from starting once fired.</param>
    /// <param name="argument">Its argument record.</param>
    private async Task<ApiResult<T>> CallCloudScriptTask<T>(
        string functionName,
        CancellationToken token,
        object? argument
    )
        where T : class
    {
        if (token.IsCancellationRequested)
            return PlayFabError.GetLifeCycleError();

        _isConnection = true;
        if (await ShowMaintenanceSceneIfNeed())
            return PlayFabError.CreatePlayFabError(ErrorCode.ERROR_NETWORK_002);

        var result = await _cloudScriptRepository.CallCloudScriptTask<T>(functionName, token, argument);
        _isConnection = false;
        return result;
    }

    private async Task<bool> ShowMaintenanceSceneIfNeed()
    {
        // Without the document the call goes on, and meets its own failure if the network is at fault.
        if (await _httpRepository.GetMaintenanceInfo() is not { } maintenance)
            return false;

        _maintenanceModel = maintenance;
        if (maintenance.IsMaintenance)
            _sceneManagerRepository.LoadSceneAsync(SceneName.MAINTENANCE_SCENE, LoadSceneMode.Single);
        return maintenance.IsMaintenance;
    }

    private ErrorCode MakeErrorCode(PlayFabError error)
    {
        if (_networkReachabilityManager.NotReachable())
            return ErrorCode.ERROR_NETWORK_002;

        if (error.GetNumber() is { } number)
            return Enum.IsDefined((ErrorCode)number) ? (ErrorCode)number : ErrorCode.ERROR_NETWORK_002;

        Log.Error($"PlayFabManager: {error.GenerateErrorReport()}");
        _checkNetworkError = true;
        return ErrorCode.ERROR_LOAD_TITLE_003;
    }

    private async Task ShowCloudScriptError(PlayFabError error)
    {
        var code = MakeErrorCode(error);
        await ShowPopup(code);

        // This call is not sent again, so nothing else would take down the wait that a Retry tap puts up.
        if (code == ErrorCode.ERROR_RETRY_NETWORK)
            this.Run(_errorPopUp.OnErrorRetryFinished());
    }

    private Task ShowPlayFabApiError(PlayFabError error)
    {
        Log.Warning($"PlayFabManager: {error.GenerateErrorReport()}");
        return ShowPopup(ErrorCode.ERROR_NETWORK_002);
    }

    private Task ShowPopup(ErrorCode code, CancellationToken token = default)
    {
        _isConnection = false;
        return _errorPopUp.ShowAndWait(code, token);
    }
}
