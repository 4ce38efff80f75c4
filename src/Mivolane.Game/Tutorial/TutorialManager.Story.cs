/*
 * Plays the tutorial's story as a chain of callbacks: each step shows a speech, a picture or a
 * page and hands over the step that a button, or the end of an animation, will run.
 * OnCharaPanelNextButton starts the chain at speech 0, both after the character's introduction and
 * on a replay, and TutorialStory_012 ends it with the finish dialog. SetFocus decides which blur
 * and dim lie behind, and a picture is hidden by the step after the one that popped it in.
 */
namespace Mivolane.Game.Tutorial;

// The steps of the story, each leading to the next.
public sealed partial class TutorialManager
{
    private const float PictureStartSize = 0.7f;
    private const float PicturePopTime = 0.5f;

    public required Node ticketsImage;
    public required Node stationImage;
    public required Node distanceImageObject;
    public required Node menuImageObject;
    public required Node quitImageObject;
    public required IReadOnlyList<IntroductionComponent> introductionComponents;
    public required IReadOnlyList<Button> nextButtons;

    private enum Focus
    {
        Map,
        Speech,
        PopUp,
    }

    public void OnCharaPanelNextButton()
    {
        _optionManagerProvider.OneShotSe(SEValue.TAP_01);
        // On a replay the character still stands at the next station and the finish dialog is
        // open, so both are reset before speech 0 opens.
        ReturnToStart();
        finishDialog.SetActive(false);
        tutorialCharaPopupComponent.Hide(null);
        OpenSpeech(0, TutorialStory_001, buttonFlag: true);
    }

    private void TutorialStory_001() =>
        _tutorialSpeechController.ShowMessageNoAnim(
            TutorialText.GetTicketTitle,
            TutorialText.GetTicketMessage,
            TutorialStory_002
        );

    private void TutorialStory_002()
    {
        // The blur and dim go first, so that the map is clear for the ticket and the walk;
        // TutorialStory_003 runs only when DelayTicketPopUpHide has finished.
        SetFocus(Focus.Map);
        _tutorialSpeechController.HideMessage(() => this.Run(DelayTicketPopUpHide(TutorialStory_003)));
    }

    private void TutorialStory_003() => OpenSpeechWithPicture(1, ticketsImage, TutorialStory_004);

    private void TutorialStory_004()
    {
        ticketsImage.SetActive(false);
        _tutorialSpeechController.HideMessage(() => OpenPage(0, TutorialStory_005));
    }

    private void TutorialStory_005() => OpenSpeech(2, TutorialStory_006, buttonFlag: true);

    private void TutorialStory_006() => ContinueSpeech(3, TutorialStory_007);

    private void TutorialStory_007()
    {
        PopPicture(distanceImageObject);
        ContinueSpeech(4, TutorialStory_008);
    }

    private void TutorialStory_008()
    {
        distanceImageObject.SetActive(false);
        _tutorialSpeechController.HideMessage(() => OpenPage(1, TutorialStory_009));
    }

    private void TutorialStory_009() => OpenSpeechWithPicture(5, stationImage, TutorialStory_010);

    private void TutorialStory_010()
    {
        stationImage.SetActive(false);
        PopPicture(menuImageObject);
        ContinueSpeech(6, TutorialStory_011);
    }

    private void TutorialStory_011()
    {
        menuImageObject.SetActive(false);
        PopPicture(quitImageObject);
        ContinueSpeech(7, TutorialStory_012);
    }

    private void TutorialStory_012()
    {
        quitImageObject.SetActive(false);
        _tutorialSpeechController.HideMessage(() =>
        {
            _optionManagerProvider.OneShotSe(SEValue.POP_01);
            finishDialog.SetActive(true);
            SetFocus(Focus.PopUp);
        });
    }

    private void OpenSpeech(int speech, Action action, bool buttonFlag)
    {
        SetFocus(Focus.Speech);
        _tutorialSpeechController.ShowMessage("", TutorialText.SpeechList[speech], action, buttonFlag);
    }

    /// <summary>The OK waits until the picture has popped in.</summary>
    private void OpenSpeechWithPicture(int speech, Node picture, Action next) =>
        OpenSpeech(
            speech,
            () => PopPicture(picture).OnComplete(() => _tutorialSpeechController.SetCloseButtonAction(next)),
            buttonFlag: false
        );

    /// <summary>
    /// Expects the bubble to be open already, and leaves the focus as it is.
    /// </summary>
    private void ContinueSpeech(int speech, Action next) =>
        _tutorialSpeechController.ShowMessageNoAnim("", TutorialText.SpeechList[speech], next);

    private Tween PopPicture(Node picture)
    {
        _optionManagerProvider.OneShotSe(SEValue.POP_03);
        picture.SetActive(true);
        // Starts at 0.7 of full size and springs to 1 in half a second; the tween is returned so
        // that OpenSpeechWithPicture can wait for its end.
        picture.SetScale(PictureStartSize);
        return picture.TweenScale(1, PicturePopTime).SetEase(Ease.OutElastic);
    }

    private void OpenPage(int index, Action next)
    {
        var (page, button) = (introductionComponents[index], nextButtons[index]);
        button.OnClick(() =>
        {
            _optionManagerProvider.OneShotSe(SEValue.TAP_01);
            // The handler takes itself off before the next step, so that a replay, which opens the
            // same page again, does not leave two handlers on the button.
            button.RemoveAllListeners();
            page.SetActive(false);
            next();
        });
        SetFocus(Focus.PopUp);
        this.Run(page.IntroductionAnimation());
    }

    private void SetFocus(Focus focus)
    {
        // At most one pair is on: Speech gives the first, PopUp the second, and Map turns both
        // off.
        blurEffect.Enabled = mainUiBackground.Enabled = focus == Focus.Speech;
        popupBlurEffect.Enabled = popupBackground.Enabled = focus == Focus.PopUp;
    }
}
