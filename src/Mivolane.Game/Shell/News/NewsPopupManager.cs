/*
 * Shows the pop-up messages of unread news items one after another, then saves the synced prefs,
 * turns the blur off and raises the finished flag. ShowPopupContents picks the items and starts
 * ShowAll on the scene. Show opens one pop-up, and the action of its close button ends the wait
 * that holds back the next.
 */
using Mivolane.Game.Board.Viewing;

namespace Mivolane.Game.Shell.News;

public sealed class NewsPopupManager : NewsPopupManagerProvider
{
    [Inject]
    private readonly CommonPopUpControllerProvider _commonPopUpController = null!;

    [Inject]
    private readonly DevicePrefsRepositoryProvider _devicePrefsRepository = null!;

    [Inject]
    private readonly PlayFabManagerProvider _playFabManager = null!;

    [Inject]
    private readonly CameraManagerProvider _cameraManager = null!;

    [Inject]
    private readonly BlobJsonManagerProvider _blobJsonManager = null!;

    [Inject]
    private readonly Scene _scene = null!;

    /// <summary>
    /// False before the first run as well as during one, so it does not tell a run that has not
    /// begun from one still going.
    /// </summary>
    private bool _isFinishReadPopupProcess;

    public void ShowPopupContents()
    {
        var read = _devicePrefsRepository.GetListString(DevicePrefsKey.READ_POPUP);
        var unread = _blobJsonManager.GetNews().Where(item => item.PopUpMessage is not null && !read.Contains(item.ID));
        // The spread runs the lazy query here, which fixes the items before Show starts adding to
        // the read list.
        _scene.Run(ShowAll([.. unread]));
    }

    public bool GetIsFinishPopupProcess() => _isFinishReadPopupProcess;

    private async Task ShowAll(List<InfoContentModel> items)
    {
        _isFinishReadPopupProcess = false;
        foreach (var item in items)
            await _scene.WaitForCallback(closed => Show(item, closed));

        // Reached with an empty list too, so the flag is also raised when there was nothing to
        // show.
        await _playFabManager.CallSaveSyncedPrefs();
        // The scene may have gone during the save; throwing here leaves the camera and the flag
        // untouched.
        _scene.DestroyToken.ThrowIfCancellationRequested();
        _cameraManager.ChangeBlurEffect(false);
        _isFinishReadPopupProcess = true;
    }

    private void Show(InfoContentModel item, Action closed)
    {
        var label = ConstMessage.InformationLabel.GetValueOrDefault(item.Category);
        _devicePrefsRepository.AddToList(DevicePrefsKey.READ_POPUP, item.ID);
        _commonPopUpController.OnCommonPopUpActive(true);
        _commonPopUpController.SetCommonPopUp(
            new PopUpParameterModel
            {
                Title = item.Title,
                Body = item.PopUpMessage,
                Priority = PopUpPriority.Low,
                LabelColor = label?.labelColor ?? default,
                LabelText = label?.labelText,
                ButtonList = [new PopUpButtonModel(PopUpButtonAction.Close, "とじる", hidePopUpAction: closed)],
            }
        );
    }
}
