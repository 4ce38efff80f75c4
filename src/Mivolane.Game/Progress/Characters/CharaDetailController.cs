/*
 * Fills and runs the page of one character, in full if the player owns it, or as a silhouette with
 * a hint if not. SetDetailPanelData resets the page, fills one of the two views and then makes it
 * visible. The owned view stores the character's id, which the set button later sends to the
 * server and against which a late model picture is checked. Both requests are awaited, so the page
 * may have moved on to another character, or be destroyed, by the time they return.
 */
namespace Mivolane.Game.Progress.Characters;

/// <summary>One character's page, from which an owned one is set to ride the board.</summary>
public sealed class CharaDetailController : Component, CharaDetailControllerProvider
{
    public required SlideInOut slide;
    public required ScrollView scroll;
    public required Box background;
    public required Image specialBackground;
    public required Image charaImage;
    public required Label nameText;

    /// <summary>Holds the line's icon and name.</summary>
    public required Node rosenPlate;
    public required Image rosenIcon;
    public required Label rosenName;
    public required Node availablePanel;
    public required Label messageText;
    public required Label modelName;
    public required Image modelImage;
    public required Sprite noImageSprite;
    public required Node subPanel;
    public required Label subTitle;
    public required Label subMessage;
    public required Node unavailablePanel;
    public required Label noCharaMessage;
    public required CaptionButton setButton;
    public required Button closeButton;

    [Inject]
    private readonly CharacterPanelControllerProvider _characterPanelController = null!;

    [Inject]
    private readonly CharacterManagerProvider _characterManager = null!;

    [Inject]
    private readonly PlayFabManagerProvider _playFabManager = null!;

    [Inject]
    private readonly RosenInfoRepositoryProvider _rosenInfoRepository = null!;

    [Inject]
    private readonly HttpRepositoryProvider _httpRepository = null!;

    [Inject]
    private readonly CommonPopUpControllerProvider _commonPopUp = null!;

    [Inject]
    private readonly InputBlockManagerProvider _inputBlockManager = null!;

    [Inject]
    private readonly OptionManagerProvider _optionManager = null!;

    [Inject]
    private readonly FirebaseAnalyticsProvider _firebaseAnalytics = null!;

    [Inject]
    private readonly GameSettings _settings = null!;

    /// <summary>
    /// Written only by ShowOwned. A silhouette leaves the earlier id in place, but hides the set
    /// button that would send it.
    /// </summary>
    private string _charaId = "";

    public void SetDetailPanelData(RosenInfoModel rosenInfoModel, Sprite? charaData, RosenDataAsset rosenData)
    {
        var isOwned = rosenInfoModel.IsCharaGet;
        // An extra panel needs both ownership and a subtitle, so a character not yet owned does
        // not reveal that it has one.
        var hasSubPanel = isOwned && !string.IsNullOrEmpty(rosenInfoModel.SubTitle);
        // The page is reused, so the scroll position left by the character shown before has to be
        // undone.
        scroll.ScrollPosition = 0;
        specialBackground.Enabled = hasSubPanel;
        subPanel.SetActive(hasSubPanel);
        rosenIcon.ShowLine(rosenData);
        rosenName.Text = rosenInfoModel.RosenName;
        rosenPlate.SetActive(rosenInfoModel.RosenName.Length > 0);
        // Must come before ShowOwned, which may start loading the real picture. It stays when the
        // character has no picture or the request fails.
        modelImage.Sprite = noImageSprite;
        availablePanel.SetActive(isOwned);
        unavailablePanel.SetActive(!isOwned);
        setButton.SetActive(isOwned);
        if (isOwned)
            ShowOwned(rosenInfoModel, charaData);
        else
            ShowSilhouette(rosenInfoModel);
        Node.SetActive(true);
    }

    public async Task OnCharaSetButtonClicked()
    {
        _firebaseAnalytics.Send(FirebaseAnalytics.Key.TAPPED_MIVO_CHARA_SET_BTN);
        // The character cannot be changed while the board's current line is in the Shinkansen
        // stage. A line without info yields null, which does not match that stage, so the change
        // goes ahead.
        var currentLine = _playFabManager.GetPlayerDataApiModel().SugorokuRosenId;
        if (_rosenInfoRepository.GetRosenInfoModelForRosenId(currentLine)?.Stage == Stage.SHINKANSEN)
        {
            _commonPopUp.SetCommonPopUp(ErrorMessages.GetPopUp(ErrorCode.CANT_CHANGE_CHARA));
            return;
        }

        _optionManager.OneShotSe(SEValue.TAP_01);
        // The loading display and the disabled button come before the request, so that a second
        // tap does not send it again.
        _inputBlockManager.ShowLoading(true);
        SetInteractableSelectButton(false);
        var isSet = await _playFabManager.SetCharaIdRequest(_charaId);
        // The page can be destroyed during the request, and its buttons must not be touched after
        // that.
        if (Node.IsDestroyed)
            return;
        _inputBlockManager.ShowLoading(false);
        // Success closes the page through its own close button and leaves the set button disabled,
        // as this character is now the selected one. Failure enables it for another try.
        if (isSet)
            closeButton.Click();
        else
            SetInteractableSelectButton(true);
    }

    /// <summary>
    /// The panel controller does the closing; this page only hands over its slide.
    /// </summary>
    public void OffCharaDetailUi() => _characterPanelController.OffCharaDetailUi(slide);

    /// <summary>
    /// Takes only the line's name from the model, for the hint on how to gain the character.
    /// </summary>
    private void ShowSilhouette(RosenInfoModel chara)
    {
        nameText.Text = "？？？";
        modelName.Text = "";
        charaImage.Sprite = _characterManager.GetChara(CharacterManager.SilhouetteId);
        background.Color = Palette.SecondaryAccent;
        noCharaMessage.Text = chara.RosenName + "に挑戦するとゲットできるよ！";
    }

    private void ShowOwned(RosenInfoModel chara, Sprite? portrait)
    {
        // Has to be set before FetchModelPicture starts, since that compares its character with
        // this id.
        _charaId = chara.CharaId;
        nameText.Text = chara.GetCharaNameWithoutLineBreak();
        charaImage.Sprite = portrait;
        messageText.Text = chara.Message;
        modelName.Text = chara.Model;
        background.Color = chara.Color.ToColor();
        subTitle.Text = chara.SubTitle;
        subMessage.Text = chara.SubMessage;
        // The character already in use gets a disabled button, whose caption says that it is set.
        SetInteractableSelectButton(chara.CharaId != _playFabManager.GetPlayerDataApiModel().SelectedCharaId);
        // Not awaited, so the texts and portrait do not wait for the picture.
        if (chara.ModelImage.Length > 0)
            this.Run(FetchModelPicture(chara));
    }

    private async Task FetchModelPicture(RosenInfoModel chara)
    {
        var (picture, _) = await _httpRepository.RequestTexture(_settings.ModelImageDirPath + chara.ModelImage);
        // If character A's picture arrives after owned character B was opened, the ids differ and
        // it is dropped. A null picture leaves the placeholder.
        if (picture is not null && chara.CharaId == _charaId)
            modelImage.Sprite = picture;
    }

    /// <summary>
    /// Caption and colour follow the state, so a disabled button reads as set both for the selected
    /// character and while a request runs.
    /// </summary>
    private void SetInteractableSelectButton(bool interactable)
    {
        setButton.Interactable = interactable;
        setButton.Caption.Text = interactable ? "設定する" : "設定中";
        setButton.Caption.Color = interactable ? Palette.Card : Palette.PrimaryAccent;
    }
}
