namespace Mivolane.Game.Backend.Errors;

public interface ErrorMessageManagerProvider
{
    /// <summary>Queues the code's pop-up in the active scene; completes without waiting for the player.</summary>
    /// <param name="closeAction">Run by the Close button or the Retry button, but by no button that quits.</param>
    Task OnErrorPopup(ErrorCode errorCode, Action? closeAction = null);

    /// <summary>Takes down the wait that a Retry tap has put up.</summary>
    Task OnErrorRetryFinished();

    /// <summary>
    /// Shows the code's pop-up and completes once the player has closed it or tapped Retry; or, without showing it or
    /// waiting any longer, once the token fires: the caller is gone then, and so is the scene that showed it.
    /// </summary>
    async Task ShowAndWait(ErrorCode errorCode, CancellationToken token = default)
    {
        if (token.IsCancellationRequested)
            return;

        var closed = new TaskCompletionSource();
        using var leaving = token.Register(() => closed.TrySetResult());
        await OnErrorPopup(errorCode, () => closed.TrySetResult());
        await closed.Task;
    }
}
