/*
 * Runs the store review step and reports its end to one listener. That listener has to be set
 * through AddViewedCb before StartRate, and AddViewedCb is on this class, not on the provider
 * interface. On Android, StartRate starts Review without waiting for it, and Review makes the
 * report later.
 */
namespace Mivolane.Game.Services;

public sealed class ReviewPopupManager : Component, ReviewPopupManagerProvider
{
    [Inject]
    private readonly PlatformProvider _platform = null!;

    [Inject]
    private readonly IStoreReview _storeReview = null!;

    private Action? _onViewedEvent;

    /// <summary>Makes <paramref name="cb"/> the one listener that learns when the review step is over, however it went.</summary>
    public void AddViewedCb(Action cb) => _onViewedEvent = cb;

    public void StartRate()
    {
        switch (_platform.GetPlatformType())
        {
            case PlatformType.ANDROID:
                Log.Info("[Review] Request Store Review For Android");
                this.Run(Review());
                break;
            case PlatformType.IOS:
                break;
            default:
                // With nothing to wait for, the listener is told before StartRate returns.
                Log.Info("[Review] Request Store Review is not supported");
                _onViewedEvent?.Invoke();
                break;
        }
    }

    private async Task Review()
    {
        // The review is launched only if the request succeeded. A refusal at either step is just
        // logged and still reaches the listener.
        if (!await _storeReview.RequestReviewFlow())
            Log.Info("RequestFlowOperation.Error is Error");
        else if (!await _storeReview.LaunchReviewFlow())
            Log.Info("LaunchFlowOperation.Error is Error");
        else
            Log.Info("Request Store Review Finished");
        _onViewedEvent?.Invoke();
    }
}
