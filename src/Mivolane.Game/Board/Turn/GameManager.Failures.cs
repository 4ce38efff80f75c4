namespace Mivolane.Game.Board.Turn;

// How every flow survives a failure: its calls go through here, and a lost network starts the scene over.
public sealed partial class GameManager
{
    private CancellationTokenSource _flows = null!;

    /// <summary>Ends this scene's flows: once it is being replaced, or earlier, when the network is lost.</summary>
    private CancellationToken _token;
    private bool _isNetworkError;

    protected override void Awake()
    {
        _flows = CancellationTokenSource.CreateLinkedTokenSource(Node.DestroyToken, Loop.Scenes.ReplaceToken);
        _token = _flows.Token;
    }

    /// <summary>Makes a call for a flow, which ends here if it was abandoned before or meanwhile.</summary>
    private async Task<bool> Ask(Func<Task<bool>> call)
    {
        _token.ThrowIfCancellationRequested();
        var isAnswered = await call();
        _token.ThrowIfCancellationRequested();
        return isAnswered;
    }

    private async Task AskUntilAnswered(Func<Task<bool>> call)
    {
        while (!await Ask(call))
            await OfferRetry();
    }

    private async Task OfferRetry()
    {
        // A call made without a network would end in a pop-up that can only quit.
        do
        {
            await _errorMessageManager.ShowAndWait(ErrorCode.ERROR_RETRY_NETWORK);
            await _errorMessageManager.OnErrorRetryFinished();
        } while (_networkReachabilityManager.NotReachable());
    }

    /// <summary>Tells the player when there is no network for what they tapped.</summary>
    private bool RefuseWhileOffline()
    {
        if (!_networkReachabilityManager.NotReachable())
            return false;

        _isTurnRunning = true;
        this.Run(_errorMessageManager.OnErrorPopup(ErrorCode.ERROR_NETWORK_008, GiveBack));
        return true;

        void GiveBack()
        {
            _isTurnRunning = false;
            _checkController.ChangeFace(FaceType.IDLE);
        }
    }

    private void ShowNetworkError()
    {
        _isNetworkError = true;
        _isTurnRunning = true;
        _flows.Cancel();
        _effectManager.ClearEffect();
        _popUpManager.CloseAllPopUp();
        this.Run(_errorMessageManager.OnErrorPopup(ErrorCode.ERROR_RETRY_NETWORK, OnNetworkRetry));
    }

    private void OnNetworkRetry()
    {
        if (_playFabManager.GetCheckNetworkError())
        {
            _isNetworkError = false;
            this.Run(_errorMessageManager.OnErrorRetryFinished());
            return;
        }

        // The closed dialogs took their continuations with them, and any page, panel or effect may stand half-way.
        // A new scene is rid of all that at once, and resumes from what the server has. What this one still asked for
        // ends as the new one is asked for; the reload is the backend client's own, and shows its pop-ups in the new one.
        _sceneManagerRepository.LoadScene(SceneName.MAIN_SCENE, LoadSceneMode.Single);
        this.Run(_playFabManager.ResetDeviceData());
    }
}
