/*
 * Opens and closes one window with a single tween: ShowPopUp builds and plays it, HidePopUp plays
 * the same one backwards, and FinishHiding ends the close. The tween stays in _sequence after it
 * completes, so a non-null value stands for a window that is opening, open or closing. Reset
 * returns the fields to the closed state, and OnDisable reaches it too when the node itself is
 * switched off.
 */
namespace Mivolane.Game.Shell.PopUps;

/// <summary>Pops a dialog in, and plays that backwards to close it.</summary>
public sealed class PopUpAnimationController : Component, PopUpAnimationControllerProvider
{
    public required Node animationWrapper;
    public required BlurEffect blurBackGround;

    /// <summary>Keeps taps off the buttons while the window moves, when a close would be ignored.</summary>
    public required Node shield;
    public float PopUpAnimationTime = 0.5f;

    [Inject(Optional = true)]
    private readonly OptionManagerProvider? _optionManager = null;

    private Tween? _sequence;
    private Action? _callback;
    private bool _isChangeBlur;
    private bool _isShowing;
    private bool _isHidden;

    public void ShowPopUp(Action? callback, bool isChangeBlur)
    {
        if (_isShowing)
            return;
        // Reopening during a close ends that close at once, its callbacks included, so that a new
        // tween can start from the closed state.
        if (_isHidden)
            FinishHiding();

        _optionManager?.OneShotSe(SEValue.POP_01);
        // A tween is still here if the window is open already, or if a callback run by
        // FinishHiding has just reopened it.
        if (_sequence is not null)
            return;

        _isShowing = true;
        if (isChangeBlur)
            SwitchCameraBlurOff();
        blurBackGround.Enabled = isChangeBlur;
        blurBackGround.Alpha = 0;
        animationWrapper.SetScale(0);
        shield.SetActive(true);
        Node.SetActive(true);

        _sequence = this.Sequence()
            .Append(animationWrapper.TweenScale(1, PopUpAnimationTime).SetEase(Ease.OutBack))
            .Join(blurBackGround.TweenAlpha(Palette.Dim.A, PopUpAnimationTime / 2))
            .OnComplete(() =>
            {
                _isShowing = false;
                shield.SetActive(false);
                callback?.Invoke();
            });
    }

    public void HidePopUp(Action? callback, bool isChangeBlur)
    {
        if (_isShowing)
            return;

        _isHidden = true;
        _isChangeBlur = isChangeBlur;
        // A second hide during a close adds its callback to the first one's, while its
        // isChangeBlur replaces the earlier choice.
        _callback += callback;
        shield.SetActive(true);
        _optionManager?.OneShotSe(SEValue.TAP_01);

        if (_sequence is null)
            FinishHiding();
        else
            _sequence.PlayBackwards(FinishHiding);
    }

    public bool IsActive() => Node.ActiveSelf;

    public void OnCloseButton() => HidePopUp(null, true);

    // A window that is switched off from outside, as by a close-all, has to be able to open again.
    protected override void OnDisable()
    {
        if (!Node.ActiveSelf)
            Reset();
    }

    private void FinishHiding()
    {
        // Taken before Reset clears the field and run last, so a callback that calls ShowPopUp
        // finds the window closed.
        var callback = _callback;
        if (_isChangeBlur)
            SwitchCameraBlurOff();
        Reset();
        Node.SetActive(false);
        callback?.Invoke();
    }

    private void Reset()
    {
        _sequence?.Kill();
        (_sequence, _callback, _isShowing, _isHidden) = (null, null, false, false);
    }

    private void SwitchCameraBlurOff() => Loop.Scenes.FindWithTag(Tags.CameraBlur)?.Get<BlurEffect>()?.Enabled = false;
}
