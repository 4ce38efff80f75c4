/*
 * Fills the notebook's cards whenever the page is enabled, and opens and closes the character
 * collection and the prize list over it. MyNoteInit shows what is already known, asks the server
 * for lines where needed, and then for the ranking. Both panels share one backdrop and one pair of
 * fields, _fade and _afterFade. FadeBackdropIn locks the page and stores what must happen
 * afterwards, and EndFade runs that once, whether the fade completes or CloseCharaList cuts it
 * short.
 */
using Mivolane.Game.Progress.Characters;
using Mivolane.Game.Progress.Prizes;
using Mivolane.Game.Shell.Pages;

namespace Mivolane.Game.Progress.Notebook;

/// <summary>The notebook's page: the player's own record, and the way to the collection and the medals.</summary>
public sealed class MyNotePanelController : Component, MyNotePanelControllerProvider
{
    private const float ShowModalBackGroundDurationTime = 1;

    public required Image charaImage;
    public required Label charaName;
    public required RosenNoteComponent rosenNote;
    public required TodayNoteComponent todayNote;
    public required CumulativeNoteComponent cumulativeNote;
    public required RankingNoteComponent rankingNote;
    public required OldMivolaneNoteComponent oldMivolaneNote;
    public required Box modalBackGround;
    public required SlideInOut prizeListSlide;

    [Inject]
    private readonly PlayFabManagerProvider _playFabManager = null!;

    [Inject]
    private readonly RosenInfoRepositoryProvider _rosenInfoRepository = null!;

    [Inject]
    private readonly CharacterManagerProvider _characterManager = null!;

    [Inject]
    private readonly CharacterPanelControllerProvider _characterPanelController = null!;

    [Inject]
    private readonly MyNotePrizePanelControllerProvider _myNotePrizePanelController = null!;

    [Inject]
    private readonly UIManagerProvider _uiManager = null!;

    [Inject]
    private readonly InputBlockManagerProvider _inputBlockManager = null!;

    [Inject]
    private readonly OptionManagerProvider _optionManager = null!;

    [Inject]
    private readonly FirebaseAnalyticsProvider _firebaseAnalytics = null!;

    /// <summary>
    /// Kept so that CloseCharaList can stop a fade that is still running.
    /// </summary>
    private Tween? _fade;
    /// <summary>
    /// Holds the work owed at the end of a fade, including the release of the page lock. It is null
    /// when nothing is owed.
    /// </summary>
    private Action? _afterFade;

    /// <summary>
    /// Shows the selected character. If no line information belongs to it, the name is set to null
    /// and not left at the previous character's.
    /// </summary>
    public void CharaNoteReload()
    {
        var charaId = _playFabManager.GetPlayerDataApiModel().SelectedCharaId;
        charaImage.Sprite = _characterManager.GetChara(charaId);
        charaName.Text = _rosenInfoRepository.GetRosenInfoModelForCharaId(charaId)?.CharaName;
    }

    public void OnClickChangeCharaButton(Button button)
    {
        _firebaseAnalytics.Send(FirebaseAnalytics.Key.TAPPED_MIVO_MYTECHO_CHARACHANGE_BTN);
        // Stays off until EndFade runs the callback given to FadeBackdropIn below.
        button.Interactable = false;
        _optionManager.OneShotSe(SEValue.TAP_01);
        _characterPanelController.OnCharaListUi();
        FadeBackdropIn(() => button.Interactable = true);
    }

    /// <summary>
    /// Serves both panels, since HidePrizeListPanel ends here too. The page's view event is sent
    /// again because the page is back in front.
    /// </summary>
    public void CloseCharaList()
    {
        _firebaseAnalytics.Send(FirebaseAnalytics.Key.VIEWED_MIVO_MYTECHO_TOP);

        // The medal list can be closed before the backdrop has faded in.
        _fade?.Kill();
        // Has to be called by hand after the kill, or the page would stay locked and the change
        // button disabled. After a fade that completed, _afterFade is already null and this does
        // nothing.
        EndFade();
        modalBackGround.Alpha = 0;
        modalBackGround.SetActive(false);
    }

    public void ShowPrizeListPanel()
    {
        _firebaseAnalytics.Send(FirebaseAnalytics.Key.TAPPED_MIVO_MYTECHO_REWARD_BTN);
        _optionManager.OneShotSe(SEValue.TAP_01);
        // The list is filled before the slide is enabled, so the panel has its contents when it
        // comes in.
        _myNotePrizePanelController.SetPrizeList(_playFabManager.GetPlayerDataApiModel());
        _uiManager.EnableSlideButton(prizeListSlide, () =>
        {
            _myNotePrizePanelController.LayoutRebuild();
            _firebaseAnalytics.Send(FirebaseAnalytics.Key.VIEWED_MIVO_REWARD);
        });
        FadeBackdropIn(null);
    }

    public void HidePrizeListPanel()
    {
        _uiManager.DisableSlideButton(prizeListSlide);
        CloseCharaList();
    }

    protected override void OnEnable() => this.Run(MyNoteInit());

    private async Task MyNoteInit()
    {
        // Filled first as well, so that no blank card shows under the loading indicator.
        FillOwnCards();
        if (_playFabManager.NeedsLineList())
        {
            _inputBlockManager.ShowLoading(true);
            // The two calls run side by side. If the node is destroyed meanwhile, the wait is
            // cancelled and the code below does not touch its cards.
            await Task.WhenAll(_playFabManager.CallGetRosen(), _playFabManager.CallGetActiveRosen())
                .WaitAsync(Node.DestroyToken);
            _inputBlockManager.ShowLoading(false);
            FillOwnCards();
        }

        // Without a ranking, both the ranking card and the running totals stay as they are, and
        // the view event is not sent.
        if (await _playFabManager.CallGetLeaderboardPosition().WaitAsync(Node.DestroyToken) is not { } ranking)
            return;
        rankingNote.SetInfo(ranking, _playFabManager.GetRankingDenominator());
        cumulativeNote.SetInfo(ranking.Total.Score);
        _firebaseAnalytics.Send(FirebaseAnalytics.Key.VIEWED_MIVO_MYTECHO_TOP);
    }

    /// <summary>
    /// Fills the cards that need no ranking answer. It can run twice in one opening, before and
    /// after the lines are fetched.
    /// </summary>
    private void FillOwnCards()
    {
        CharaNoteReload();
        rosenNote.SetRosenNote();
        todayNote.SetInfo();
        oldMivolaneNote.SetInfo();
    }

    private void FadeBackdropIn(Action? then)
    {
        _uiManager.SetPageLock(true);
        // Combining delegates accepts null, so with no action given just the unlock remains.
        // Otherwise the given action runs first and the unlock second.
        _afterFade = then + (() => _uiManager.SetPageLock(false));
        modalBackGround.SetActive(true);
        _fade = modalBackGround.TweenAlpha(1, ShowModalBackGroundDurationTime).OnComplete(EndFade);
    }

    private void EndFade()
    {
        _afterFade?.Invoke();
        _afterFade = null;
    }
}
