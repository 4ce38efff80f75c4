/*
 * Shows the tutorial's speech bubble with the character and lets its OK button lead to the next
 * step. ShowMessage opens it with an animation, ShowMessageNoAnim changes the texts while it is
 * open, and HideMessage closes it and then runs its action. SetTexts takes the old handler off the
 * button and SetCloseButtonAction puts the new one on, so a message must pass through both before
 * its OK works.
 */
using Mivolane.Game.Board.Turn;

namespace Mivolane.Game.Tutorial;

public sealed class TutorialSpeechController : Component, TutorialSpeechControllerProvider
{
    public required Image charaBackground;

    /// <summary>Holds the bubble, and keeps taps off what is behind it.</summary>
    public required Node speechObject;
    public required Node speechRect;
    public required Label titleText;
    public required Label messageText;
    public required Button closeButton;
    public float speechAnimTime = 0.3f;
    public float speechStartSize = 0.7f;

    [Inject]
    private readonly CheckControllerProvider _checkControllerProvider = null!;

    [Inject]
    private readonly OptionManagerProvider _optionManagerProvider = null!;

    private SpeechMotion Motion => new(charaBackground, speechRect, speechAnimTime, speechStartSize);

    public void ShowMessage(string title, string message, Action action, bool buttonFlag)
    {
        SetTexts(title, message);
        charaBackground.SetActive(true);
        _checkControllerProvider.ChangeFace(FaceType.TALK);
        _optionManagerProvider.OneShotSe(SEValue.POP_01);
        Motion
            .Open(() => speechObject.SetActive(true))
            .OnComplete(buttonFlag ? () => SetCloseButtonAction(action) : action);
    }

    public void ShowMessageNoAnim(string title, string message, Action action)
    {
        SetTexts(title, message);
        speechObject.SetActive(true);
        SetCloseButtonAction(action);
    }

    public void HideMessage(Action? action)
    {
        // Disabled before the closing animation, so that a second tap cannot run the step again
        // while the bubble closes.
        closeButton.Interactable = false;
        Motion
            .Close(() => speechObject.SetActive(false))
            .OnComplete(() =>
            {
                charaBackground.SetActive(false);
                action?.Invoke();
            });
    }

    public void SetCloseButtonAction(Action action)
    {
        closeButton.OnClick(() =>
        {
            _optionManagerProvider.OneShotSe(SEValue.TAP_01);
            action();
        });
        closeButton.Interactable = true;
    }

    private void SetTexts(string title, string message)
    {
        // Without these two lines an early OK would still run the previous step's action under the
        // new text.
        closeButton.Interactable = false;
        closeButton.RemoveAllListeners();
        // An empty title hides its label, as in the speeches that pass only a message.
        titleText.SetActive(title != "");
        titleText.Text = title;
        messageText.Text = message;
    }
}
