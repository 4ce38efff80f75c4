/*
 * Moves the dialog through Closed, Opening, Shown and Closing. ShowMessage opens a closed dialog
 * or swaps the text of an open one, and HideMessage closes it. Requests that arrive during the
 * closing wait in _whenClosed and run once the phase is Closed again.
 */
namespace Mivolane.Game.Board.Speech;

// Opening and closing. The dialog is this component's own node.
public sealed partial class SpeechController
{
    private const float SpeechStartSize = 0.7f;
    private const float SpeechAnimTime = 0.2f;

    public required Image charaBackground;
    public required Label titleText;
    public required Label messageText;
    public required Button closeButton;
    public required Node speechRect;

    private Phase _phase;
    private Tween? _opening;
    private Action? _whenClosed;

    private enum Phase
    {
        Closed,
        Opening,
        Shown,
        Closing,
    }

    private SpeechMotion Motion => new(charaBackground, speechRect, SpeechAnimTime, SpeechStartSize);

    public void HideMessage(Action? callback)
    {
        closeButton.Enabled = false;
        if (_phase == Phase.Closed)
        {
            callback?.Invoke();
            return;
        }

        // Several callers can hide the same dialog: their callbacks add up and run in order after
        // a single closing.
        _whenClosed += callback;
        if (_phase != Phase.Closing)
            Close();
    }

    public Task NewHideMessage() => this.WaitForCallback(HideMessage);

    private void ShowMessage(string title, string message, Action action)
    {
        // The answer that brings the next speech usually arrives before the last one has slid away.
        if (_phase == Phase.Closing)
        {
            // Runs after the callbacks already waiting. If one of those has opened the dialog by
            // then, this speech replaces its text.
            _whenClosed += () => ShowMessage(title, message, action);
            return;
        }

        titleText.SetActive(title.Length > 0);
        titleText.Text = title;
        messageText.Text = message;
        SetOkButtonListener(action);
        if (_phase == Phase.Closed)
            Open();
    }

    private void SetOkButtonListener(Action action)
    {
        // The text can change while the dialog stays open, so without this OK would also run the
        // previous speech's action.
        closeButton.RemoveAllListeners();
        closeButton.OnClick(() =>
        {
            // Switched off before the action, so a second tap cannot run it again; the next speech
            // switches it back on.
            closeButton.Enabled = false;
            action();
        });
        closeButton.Enabled = _phase == Phase.Shown;
    }

    private void Open()
    {
        _phase = Phase.Opening;
        ShowBackgroundRosenChara(true);
        _checkControllerProvider.ChangeFace(FaceType.TALK);

        _opening = Motion
            .Open(() =>
            {
                Node.SetActive(true);
                _optionManager.OneShotSe(SEValue.POP_01);
            })
            .OnComplete(() =>
            {
                _phase = Phase.Shown;
                closeButton.Enabled = true;
            });
    }

    private void Close()
    {
        _phase = Phase.Closing;
        // An opening left running would set the phase to Shown and enable OK in the middle of the
        // closing.
        _opening?.Kill();
        _optionManager.OneShotSe(SEValue.TAP_01);

        Motion
            .Close(() => Node.SetActive(false))
            .OnComplete(() =>
            {
                ShowBackgroundRosenChara(false);
                // Taken and cleared before it runs, since a callback may show or hide a speech,
                // which reads the phase and can add to this field.
                var whenClosed = _whenClosed;
                (_phase, _whenClosed) = (Phase.Closed, null);
                whenClosed?.Invoke();
            });
    }

    private void ShowBackgroundRosenChara(bool show)
    {
        if (show)
            charaBackground.Sprite = _characterManager.GetChara(Player.SelectedCharaId);
        charaBackground.SetActive(show);
    }
}
