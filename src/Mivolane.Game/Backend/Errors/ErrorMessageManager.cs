namespace Mivolane.Game.Backend.Errors;

public sealed class ErrorMessageManager : Component, ErrorMessageManagerProvider
{
    private const string LastCodeKey = "mivolane-debug-error-code";

    [Inject]
    private readonly PlayFabManagerProvider _playFabManager = null!;

    [Inject]
    private readonly PlatformProvider _platform = null!;

    [Inject]
    private readonly SceneManagerRepositoryProvider _sceneManagerRepository = null!;

    [Inject]
    private readonly IPreferenceStore _preferences = null!;

    public async Task OnErrorPopup(ErrorCode errorCode, Action? closeAction = null)
    {
        closeAction = PauseTips() + closeAction;
        Report(errorCode);

        var request = ErrorMessages.GetPopUp(errorCode);
        var popUp = await GetCommonPopUp();
        if (errorCode == ErrorCode.ERROR_RETRY_NETWORK)
            popUp.SetCommonPopUp(WithRetry(request, _playFabManager.RecheckNetwork + closeAction));
        else
            popUp.SetCommonPopUp(request, closeAction);
    }

    public async Task OnErrorRetryFinished() => (await GetCommonPopUp()).HideRetryLoading();

    /// <summary>A copy, so that two Retry pop-ups in the queue each resume their own caller.</summary>
    private static PopUpParameterModel WithRetry(PopUpParameterModel request, Action retry) =>
        request with
        {
            ButtonList =
            [
                .. request.ButtonList.Select(button =>
                    button.actionType == PopUpButtonAction.Retry ? button with { buttonClickAction = retry } : button
                ),
            ],
        };

    /// <returns>What resumes the tips, if there are any.</returns>
    private Action? PauseTips()
    {
        if (Loop.Scenes.FindWithTag(ILoadingTips.Tag)?.Get<ILoadingTips>() is not { } tips)
            return null;

        tips.SetPauseTips(true);
        return () =>
        {
            if (_sceneManagerRepository.ExistsScene(SceneName.LOADING_SCENE))
                tips.SetPauseTips(false);
        };
    }

    private void Report(ErrorCode errorCode)
    {
        if (_platform.IsDebug())
            _preferences.SetInt(LastCodeKey, (int)errorCode);
        this.Run(_playFabManager.SendErrorLog(errorCode));
    }

    /// <summary>
    /// The pop-up of the oldest scene that has one and is not being replaced; waits for as long as none has. A scene on
    /// its way out would take the request with it, although its caller goes on and waits for the answer.
    /// </summary>
    private async Task<CommonPopUpController> GetCommonPopUp()
    {
        while (true)
        {
            var popUp = Loop
                .Scenes.Loaded.Where(scene => !scene.IsBeingReplaced)
                .Select(scene => scene.GetInChildren<CommonPopUpController>())
                .FirstOrDefault(found => found is not null);
            if (popUp is not null)
                return popUp;
            await this.NextFrame();
        }
    }
}
