using Mivolane.Game.Board.Viewing;

namespace Mivolane.Game.Shell.Menu;

/// <summary>The two answers of the dialog that asks before the game is left.</summary>
public sealed class QuitGameButton(Node popUpCanvas) : Component
{
    public required Node window;

    [Inject]
    private readonly CameraManagerProvider _cameraManager = null!;

    [Inject]
    private readonly OptionManagerProvider _optionManager = null!;

    private readonly Node _popUpCanvas = popUpCanvas;

    /// <summary>Makes the answer final while its sound is still playing.</summary>
    private bool _isQuitting;

    public void OnClickQuitGameButton()
    {
        if (_isQuitting)
            return;

        _isQuitting = true;
        _optionManager.OneShotSe(SEValue.TAP_01, () => QuitPanelLayout.Build(_popUpCanvas));
    }

    public void CancelQuitDialog()
    {
        if (_isQuitting)
            return;

        _optionManager.OneShotSe(SEValue.TAP_01);
        Node.SetActive(false);
        _cameraManager.ChangeBlurEffect(false);
    }

    protected override void OnEnable()
    {
        window.SetScale(0.8f);
        window.TweenScale(1, 0.25f).SetEase(Ease.OutBack);
    }
}
