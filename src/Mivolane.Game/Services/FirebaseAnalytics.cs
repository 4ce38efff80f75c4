/*
 * Forwards an event key unchanged to the host app's interface.
 */
namespace Mivolane.Game.Services;

public sealed partial class FirebaseAnalytics(HostNativeAPIProvider hostNativeAPI) : FirebaseAnalyticsProvider
{
    public void Send(string key) => hostNativeAPI.SendFirebaseEvent(key);
}
