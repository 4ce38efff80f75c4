/*
 * Answers the game's calls to its host app and store review without side effects: events vanish,
 * bars have no height and reviews succeed at once.
 */
namespace Mivolane.Game.Tests.Backend.Rig;

internal sealed class SilentHostApp : IHostPlugin, IStoreReview
{
    public void onCallFirebaseEvent(string eventKey) { }

    public void onCallFirebaseEventJson(string eventKey, string eventJson) { }

    public void onCallRestart() { }

    public float getStatusBarHeightRatio() => 0;

    public float getNavigationBarHeightRatio() => 0;

    public Task<bool> RequestReviewFlow() => Task.FromResult(true);

    public Task<bool> LaunchReviewFlow() => Task.FromResult(true);
}
