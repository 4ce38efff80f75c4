/*
 * Queues pop-up requests by priority and shows them in a single window. SetCommonPopUp sorts a
 * request into the queue; Update takes the head when nothing is up or when it outranks what is;
 * Show then fills the texts and buttons. A button's tap goes through Act, and a closing goes
 * through HideCommonPopUp, whose callback clears _current and so lets the next request in. A
 * displaced request returns to the queue with its close action not run, and is shown afresh later.
 */
namespace Mivolane.Game.Shell.PopUps;

/// <summary>Shows ready-made requests one at a time, in one window.</summary>
public sealed class CommonPopUpController : Component, CommonPopUpControllerProvider
{
    public required Box labelImage;
    public required Label labelText;
    public required Label titleText;
    public required Label bodyText;
    public required Node buttonContainer;
    public required Func<Node, PopUpButtonController> buttonTemplate;

    /// <summary>Active exactly while no common pop-up is up.</summary>
    public required Node popUpParent;
    public required Button pexaIdLoginButton;
    public required RetryLoadingComponent retryLoading;
    public required Node popUpCanvas;

    [Inject]
    private readonly DevicePrefsRepositoryProvider _devicePrefsRepository = null!;

    [Inject]
    private readonly IPreferenceStore _preferences = null!;

    [Inject]
    private readonly PlatformProvider _platform = null!;

    [Inject]
    private readonly HostNativeAPIProvider _hostNativeAPI = null!;

    [Inject]
    private readonly PopUpAnimationControllerProvider _popUpAnimationController = null!;

    [Inject]
    private readonly ApplicationWrapperProvider _applicationWrapper = null!;

    [Inject]
    private readonly GameSettings _settings = null!;

    [Inject]
    private readonly OptionManagerProvider _optionManager = null!;

    private readonly List<PopUpQueueItem> _popUpQueue = [];
    private PopUpQueueItem? _current;
    private Action? _hidePopUpAction;

    public void SetCommonPopUp(PopUpParameterModel popUpParameterModel, Action? closeAction = null)
    {
        // Goes behind the last request that it does not outrank, so equals keep their order of
        // arrival. With high, low, low waiting, a middle one fails to outrank index 0 alone and is
        // put at 1; if it outranks them all, -1 + 1 puts it at the head.
        var place = _popUpQueue.FindLastIndex(item => !popUpParameterModel.IsHigherPriority(item.Parameter)) + 1;
        _popUpQueue.Insert(place, new PopUpQueueItem(popUpParameterModel, closeAction));
    }

    public void OnCommonPopUpActive(bool isActive) => Node.SetActive(isActive);

    public void HideCommonPopUp(bool isChangeBlur, Action? action = null) =>
        _popUpAnimationController.HidePopUp(
            () =>
            {
                // Cleared when the hiding is done and before the action runs, so requests of equal
                // rank wait until the window is gone.
                _current = null;
                popUpParent.SetActive(true);
                action?.Invoke();
            },
            isChangeBlur
        );

    public bool GetPopUpInactive() => _popUpAnimationController.IsActive();

    public void CloseAction() => HideCommonPopUp(true, _hidePopUpAction);

    public void ShowRetryLoading() => retryLoading.Show();

    public void HideRetryLoading() => retryLoading.Hide();

    public void OnClickPexaIdLoginButton()
    {
        // Stored before the app is left. On Android the host is asked for a restart ahead of Quit;
        // elsewhere the app is unloaded.
        _preferences.SetInt(DevicePrefsKey.PEXAID_LOGIN, 1);
        if (_platform.GetPlatformType() != PlatformType.ANDROID)
        {
            _applicationWrapper.Unload();
            return;
        }
        _hostNativeAPI.SendRestart();
        _applicationWrapper.Quit();
    }

    protected override void Update()
    {
        if (_popUpQueue is not [var head, ..])
            return;
        if (_current is not null && !head.Parameter.IsHigherPriority(_current.Parameter))
            return;
        _popUpQueue.RemoveAt(0);
        Show(head);
    }

    private void Show(PopUpQueueItem request)
    {
        // This ends a closing that is under way, so whatever is still current afterwards is being displaced.
        _popUpAnimationController.ShowPopUp(null, true);
        if (_current is { } displaced)
        {
            // Goes behind just those that outrank it, and so ahead of its equals: a low one
            // displaced by a high one returns in front of the waiting lows.
            var place = _popUpQueue.FindLastIndex(item => item.Parameter.IsHigherPriority(displaced.Parameter)) + 1;
            _popUpQueue.Insert(place, displaced);
        }

        _current = request;
        // Comes after ShowPopUp, because the callback of a closing that ends there switches this
        // node on.
        popUpParent.SetActive(false);
        FillTexts(request.Parameter);
        FillButtons(request);
        HideRetryLoading();
    }

    private void FillTexts(PopUpParameterModel parameter)
    {
        labelImage.SetActive(parameter.LabelText is not null);
        labelImage.Color = parameter.LabelColor;
        labelText.Text = parameter.LabelText;
        labelText.Color = Palette.TextOn(parameter.LabelColor);
        titleText.Text = parameter.Title;

        var playerId = _devicePrefsRepository.GetString(DevicePrefsKey.PLAYFAB_ID, "");
        // A null body stays null; the placeholder becomes "not login" while no player ID is
        // stored.
        bodyText.Text = parameter.Body?.Replace("%PLAYFAB_ID%", playerId is "" ? "not login" : playerId);
    }

    private void FillButtons(PopUpQueueItem request)
    {
        var models = request.Parameter.ButtonList;
        // The request's own close action wins; without one, the last Close button's is used.
        // CloseAction runs the result, whoever calls it.
        _hidePopUpAction = request.Action
            ?? models.LastOrDefault(model => model.actionType == PopUpButtonAction.Close)?.hidePopUpAction;
        pexaIdLoginButton.SetActive(models.Any(model => model.actionType == PopUpButtonAction.Guest));

        buttonContainer.DestroyChildren();
        foreach (var (index, model) in models.Index())
        {
            var controller = buttonTemplate(buttonContainer);
            // A single button is primary; of two, the first is plain and the second primary.
            controller.SetButton(() => Act(model), model.text, isPrimaryColor: models.Count == 1 || index > 0);
            controller.button.Role = model is { actionType: PopUpButtonAction.Custom, buttonClickAction: { } handler }
                ? handler.Method.Name
                : model.actionType.ToString();
        }
    }

    // Closing the window sounds the tap for Close and Retry; the others sound it here.
    private void Act(PopUpButtonModel model)
    {
        // Close and Retry are the cases that close the window here; a Custom handler has to do so
        // itself if it wants it gone.
        switch (model.actionType)
        {
            case PopUpButtonAction.Custom:
                _optionManager.OneShotSe(SEValue.TAP_01);
                model.buttonClickAction?.Invoke();
                break;
            case PopUpButtonAction.Close:
                CloseAction();
                break;
            case PopUpButtonAction.Quit:
                model.buttonClickAction?.Invoke();
                _optionManager.OneShotSe(SEValue.TAP_01, OpenQuitPanel);
                break;
            case PopUpButtonAction.Store:
                _optionManager.OneShotSe(SEValue.TAP_01, () => _applicationWrapper.OpenURL(StoreAddress));
                break;
            case PopUpButtonAction.Guest:
                _optionManager.OneShotSe(SEValue.TAP_01, OpenQuitPanel);
                break;
            case PopUpButtonAction.Retry:
                // The delegates run in order once the window is closed: the loading overlay first,
                // then the button's action. The overlay stays until HideRetryLoading, which Show
                // also calls for the next pop-up.
                HideCommonPopUp(true, ShowRetryLoading + model.buttonClickAction);
                break;
        }
    }

    /// <summary>
    /// The editor is tested first, whatever platform it reports; platforms other than iOS get the
    /// Android address.
    /// </summary>
    private string StoreAddress =>
        _platform.IsEditor() ? _settings.RenewalPageAddress
        : _platform.GetPlatformType() == PlatformType.IOS ? _settings.IosStoreAddress
        : _settings.AndroidStoreAddress;

    private void OpenQuitPanel()
    {
        Node.SetActive(false);
        QuitPanelLayout.Build(popUpCanvas);
    }
}
