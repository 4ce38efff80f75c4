/*
 * Takes the title through the asset check. Setup asks for the missing size, and OnDownloadDialog
 * either reports the check as finished or queues a pop-up with a quit and a download button. The
 * download button closes that pop-up and leads to StartAssetsDownload, which shows the progress
 * panel and runs DownloadRemoteAssets while Update turns the slides. A failed size check or
 * download ends in the network error pop-up, and FinishCheckRemoteAssets is called just when
 * nothing is missing or the pack has arrived.
 */
namespace Mivolane.Game.Shell.Title;

/// <summary>Brings the asset pack onto the device before the title goes, asking first.</summary>
public sealed class DataDownloadManager : Component, DataDownloadManagerProvider
{
    private const long BytesPerMegabyte = 1_000_000;
    private const float _changeImageInterval = 2.0f;

    public required BlurEffect sceneBlur;
    public required Node popUpBackground;
    public required Node percentSliderPanel;
    public required Slider percentSlider;
    public required Image downloadImage;
    public required IReadOnlyList<Sprite> downloadImageSprites;
    public required Label downloadCaption;
    public required IReadOnlyList<string> downloadCaptions;
    public required IReadOnlyList<Graphic> pageDots;
    public required Node popUpCanvas;

    [Inject]
    private readonly ErrorMessageManagerProvider _errorMessageManager = null!;

    [Inject]
    private readonly NetworkReachabilityManagerProvider _networkReachabilityManager = null!;

    [Inject]
    private readonly TitleSceneControllerProvider _titleSceneController = null!;

    [Inject]
    private readonly CommonPopUpControllerProvider _commonPopUpController = null!;

    [Inject]
    private readonly FirebaseAnalyticsProvider _firebaseAnalytics = null!;

    [Inject]
    private readonly AssetSystemProvider _assetSystem = null!;

    private float _intervalTimer;
    private int _downloadImageState;
    /// <summary>
    /// False until the first ChangeDownloadImage, which keeps Update idle before a download starts.
    /// </summary>
    private bool _isChangeDownloadImage;

    public void Setup() => this.Run(CheckDownloadSize(OnDownloadDialog));

    public void StartAssetsDownload()
    {
        _firebaseAnalytics.Send(FirebaseAnalytics.Key.TAPPED_MIVO_DOWNLOAD_BTN);
        // Despite the method's name, true means that a pop-up is up, so it is closed here before
        // the progress panel shows.
        var isPopUpUp = _commonPopUpController.GetPopUpInactive();
        if (isPopUpUp)
            _commonPopUpController.HideCommonPopUp(false);
        percentSliderPanel.SetActive(true);
        ChangeDownloadImage();
        this.Run(DownloadRemoteAssets());
    }

    public void ExitOnApp()
    {
        // Blur and backdrop go off first, then the quit panel is built on the canvas root, outside
        // the dialogs.
        sceneBlur.Enabled = false;
        popUpBackground.SetActive(false);
        QuitPanelLayout.Build(popUpCanvas);
    }

    protected override void Update()
    {
        if (!_isChangeDownloadImage)
            return;
        _intervalTimer += DeltaTime;
        if (_intervalTimer > _changeImageInterval)
            ChangeDownloadImage();
    }

    private async Task CheckDownloadSize(Action<long> callback)
    {
        // A null size means that the check failed, so the error shows and the callback does not
        // run. Zero is a valid answer and is passed on.
        if (await _assetSystem.GetDownloadSize() is not { } size)
        {
            ShowErrorMessage();
            return;
        }
        Log.Info(FormattableString.Invariant($"dataSize:{size}"));
        callback(size);
    }

    private void OnDownloadDialog(long size)
    {
        if (size == 0)
        {
            _titleSceneController.FinishCheckRemoteAssets();
            return;
        }

        // The size is divided as whole numbers and so rounded down: 52,900,000 bytes show as 52
        // MB, and anything under 1,000,000 as 0 MB.
        _commonPopUpController.SetCommonPopUp(
            new PopUpParameterModel
            {
                Priority = PopUpPriority.Low,
                Title = ConstMessage.RemoteAssetsDLTitle,
                Body = FormattableString.Invariant(
                    $"{ConstMessage.RemoteAssetsDLMessage} <color={ColorValue.ALERT}>{size / BytesPerMegabyte} MB</color>"
                ),
                ButtonList =
                [
                    new(PopUpButtonAction.Quit, "終了する", QuitDownload),
                    new(PopUpButtonAction.Custom, "ダウンロード", HideDownloadPopUp),
                ],
            }
        );
        _titleSceneController.SetPauseTips(true);
        popUpBackground.SetActive(true);
        percentSliderPanel.SetActive(false);
    }

    /// <summary>
    /// Reports the tap and no more; leaving the game belongs to the button's Quit action.
    /// </summary>
    private void QuitDownload() => _firebaseAnalytics.Send(FirebaseAnalytics.Key.TAPPED_MIVO_DOWNLOAD_QUIT_BTN);

    private void HideDownloadPopUp() => _commonPopUpController.HideCommonPopUp(false, StartAssetsDownload);

    private async Task DownloadRemoteAssets()
    {
        var progress = 0f;
        // The download reports its share into a local variable, and the loop below copies it to
        // the slider once a frame.
        var download = _assetSystem.DownloadPack(share => progress = share);
        percentSlider.Value = 0;
        // Waits at least one frame, then goes on until the download is over or the network is out
        // of reach.
        do
        {
            await this.NextFrame();
            percentSlider.Value = progress;
        } while (!download.IsCompleted && !_networkReachabilityManager.NotReachable());

        // An unfinished download here means that the network was lost, and the short circuit
        // avoids waiting for it. A finished one is awaited for its result, where false means
        // failure.
        if (!download.IsCompleted || !await download)
        {
            ShowErrorMessage();
            return;
        }

        percentSlider.Value = 1;
        popUpBackground.SetActive(false);
        Node.SetActive(false);
        _titleSceneController.FinishCheckRemoteAssets();
    }

    private void ChangeDownloadImage()
    {
        _intervalTimer = 0;
        downloadImage.Sprite = downloadImageSprites[_downloadImageState];
        downloadCaption.Text = downloadCaptions[_downloadImageState];
        foreach (var (index, dot) in pageDots.Index())
            dot.Color = index == _downloadImageState ? Palette.Primary : Palette.Background;
        // Moves on to the slide for the next call and wraps at the end: with three slides the
        // index runs 0, 1, 2, 0.
        _downloadImageState = (_downloadImageState + 1) % downloadImageSprites.Count;
        _isChangeDownloadImage = true;
    }

    private void ShowErrorMessage() => this.Run(_errorMessageManager.OnErrorPopup(ErrorCode.ERROR_NETWORK_002));
}
