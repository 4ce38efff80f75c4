/*
 * Replays board effects and error pop-ups from the debug menu through the managers that the game
 * itself uses. Work that has to outlast the menu is attached to its parent node or to the scene,
 * because closing the menu destroys its node.
 */
using Mivolane.Game.Board.Effects;
using Mivolane.Game.Board.Route;
using Mivolane.Game.Board.Turn;
using Mivolane.Game.Board.Viewing;

namespace Mivolane.Game.Shell.Debug;

// Effects and pop-ups on demand.
public sealed partial class DebugMenu
{
    private const int RetryWaitMs = 10_000;

    public required TextField rosenIdInput;

    [Inject]
    private readonly CameraManagerProvider _cameraManager = null!;

    [Inject]
    private readonly DiceAnimationProvider _diceAnimation = null!;

    [Inject]
    private readonly RouteManagerProvider _routeManager = null!;

    [Inject]
    private readonly PlayFabManagerProvider _playFabManager = null!;

    [Inject]
    private readonly ChangeDateManagerProvider _changeDateManager = null!;

    [Inject]
    private readonly ErrorMessageManagerProvider _errorMessageManager = null!;

    public void OnClickFlashButton()
    {
        var rosenId = rosenIdInput.Text;
        // An unknown or mistyped id shows up as an empty route, and the menu then stays open for
        // another try.
        var segments = _routeManager.GetRouteLine(rosenId);
        if (segments.Count == 0)
        {
            Log.Warning($"There is no line {rosenId}.");
            return;
        }

        // For these line ids the player data held in memory is moved to the SHINKANSEN stage
        // before the camera starts.
        if (rosenId is "86" or "87" or "88" or "89" or "90")
            _playFabManager.GetPlayerDataApiModel().Stage = Stage.SHINKANSEN;

        var parent = Node.Parent!;
        _cameraManager.StartMoveCameraAnimation(rosenId, () =>
        {
            // The effect gets a node beside the menu, so it plays on after the menu closes, and
            // removes that node when it is done.
            var flash = parent.Child("Flash");
            flash.Add(new RosenFinishEffect()).StartEffect(segments, flash.Destroy);
            CloseDebugMenu();
        });
    }

    public void DiceAnimation()
    {
        // Dry run lasts just for this throw: the animation's callback switches it off again, so
        // later throws are real.
        _diceAnimation.SetDryRun(true);
        _diceAnimation.Play(() => _diceAnimation.SetDryRun(false));
    }

    public void ReWipeAnimation()
    {
        CloseDebugMenu();
        _changeDateManager.ForgetDate();
    }

    // The scene owns the wait, so that it ends also when this menu is closed first.
    public Task ShowRetryErrorPopUp() =>
        _errorMessageManager.OnErrorPopup(ErrorCode.ERROR_RETRY_NETWORK, () => Node.Scene.Run(FinishRetry()));

    private async Task FinishRetry()
    {
        // Plays the part of a retry that takes ten seconds and then reports its end to the error
        // manager.
        await Node.Scene.Delay(RetryWaitMs);
        await _errorMessageManager.OnErrorRetryFinished();
    }
}
