using Mivolane.Game.Services;

namespace Mivolane.Host.App;

/// <summary>The app that the game lives in: it signs the player in, and plays its plug-in and the store's review.</summary>
public sealed class HostApp(SignInIds ids, bool isGuest, ILogger log) : IHostPlugin, IStoreReview
{
    private bool _hasSignedIn;

    public event Action<string>? AnalyticsSent;
    public event Action? ReviewRequested;

    public SignInIds Ids => ids;
    public bool IsGuest => isGuest;
    public bool WasAskedToRestart { get; private set; }

    /// <summary>The fractions of the screen's height that the system's bars cover. In a window there are none.</summary>
    public (float Status, float Navigation) Bars { get; set; }

    public void onCallFirebaseEvent(string eventKey) => onCallFirebaseEventJson(eventKey, "{}");

    public void onCallFirebaseEventJson(string eventKey, string eventJson)
    {
        log.LogInformation("Analytics {Key} {Parameters}", eventKey, eventJson);
        AnalyticsSent?.Invoke(eventKey);
    }

    public void onCallRestart()
    {
        log.LogInformation("The game asked to start afresh next time.");
        WasAskedToRestart = true;
    }

    public float getStatusBarHeightRatio() => Bars.Status;

    public float getNavigationBarHeightRatio() => Bars.Navigation;

    public Task<bool> RequestReviewFlow() => Task.FromResult(true);

    public Task<bool> LaunchReviewFlow()
    {
        log.LogInformation("The game asked for a store review.");
        ReviewRequested?.Invoke();
        return Task.FromResult(true);
    }

    /// <summary>Sends the sign-in, once, as soon as the title scene is there to take it.</summary>
    internal void SignInWhenReady(FrameLoop loop)
    {
        if (_hasSignedIn)
            return;
        if (isGuest && loop.Scenes.FindComponent<IGuestSignInReceiver>() is { } title)
            Send(loop, title.SetGuestMode, ids.AuthId);
        else if (!isGuest && loop.Scenes.FindComponent<NativeBridge>() is { } bridge)
            Send(loop, bridge.ReceiveIds, ids.MemberText());
    }

    private void Send(FrameLoop loop, Action<string> receiver, string message)
    {
        _hasSignedIn = true;
        loop.Invoke(() => receiver(message));
    }
}
