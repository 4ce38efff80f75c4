/*
 * Shuts the check button while a wait for a location runs. Native messages, focus and pause
 * callbacks all lead to ChangeAppStatus, which lets one wait run at a time. The wait ends with a
 * fresh sample or after six seconds, whichever comes first, and then gives the button back.
 */
namespace Mivolane.Game.Board.Turn;

// After the start and after every return to the foreground, the button waits for a fresh location.
public sealed partial class GameManager
{
    private const float LocationInitWaitTime = 6.0f;

    /// <summary>
    /// True while a wait runs. One return to the app can bring several callbacks, and a second wait
    /// would share the flags of the first.
    /// </summary>
    private bool _isLocationInitialize;
    private bool _isLocationUpdated = true;

    /// <summary>The host app may send this as a message.</summary>
    public void AwakeFromNative(string value)
    {
        Log.Info("GameManager: AwakeFromNative: " + value);
        ChangeAppStatus(true);
    }

    protected override void OnApplicationFocus(bool hasFocus)
    {
        Log.Info($"GameManager: OnApplicationFocus: {hasFocus}");
        AwakeFromNative("");
    }

    protected override void OnApplicationPause(bool isPaused)
    {
        Log.Info($"GameManager: OnApplicationPause: {isPaused}");
        ChangeAppStatus(!isPaused);
    }

    private void ChangeAppStatus(bool active)
    {
        _renderingManager.SetLastTextRenderedTime();
        if (!active || _isLocationInitialize)
            return;

        _isLocationInitialize = true;
        this.Run(WaitingLocationService());
    }

    private async Task WaitingLocationService()
    {
        Log.Info("GameManager: WaitingLocation Start");
        if (IsIdle())
            _checkController.ChangeFace(FaceType.GPS);
        _checkController.SetInteractive(false);

        // Cleared before the timer starts, or the condition below would hold at once and end the
        // wait.
        _isLocationUpdated = false;
        var timeout = CheckLocationInitTimeout();
        await this.WaitUntil(() => _locationServiceManager.CheckLocationUpdated() || _isLocationUpdated, _token);

        // Left running, it would cut the next wait short.
        timeout.Kill();
        _checkController.SetInteractive(true);
        // A flow may have set its own face during the wait, so only the GPS face is taken back.
        if (_checkController.GetFaceType() == FaceType.GPS)
            _checkController.ChangeFace(FaceType.IDLE);

        Log.Info("GameManager: WaitingLocation End");
        _isLocationInitialize = false;
        _isLocationUpdated = true;
    }

    private Tween CheckLocationInitTimeout() => this.After(LocationInitWaitTime, () => _isLocationUpdated = true);
}
