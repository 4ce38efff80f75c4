namespace Mivolane.Game.Services;

public interface FirebaseAnalyticsProvider
{
    /// <param name="key">One of <see cref="FirebaseAnalytics.Key"/>.</param>
    void Send(string key);
}
