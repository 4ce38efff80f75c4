/*
 * Passes the game's messages for the Android host on to the plugin's callbacks, logging each one
 * first, so a call leaves a trace even if the plugin throws. Ready stops at the log and calls no
 * callback.
 */
namespace Mivolane.Game.Services;

public sealed class NativeProxyForAndroid(IHostPlugin plugin, Log log) : INativeProxy
{
    public void Ready() => log.Info("[From Android] Ready");

    public void SendFirebaseEvent(string eventKey)
    {
        log.Info($"[From Android] SendFirebaseEvent({eventKey})");
        plugin.onCallFirebaseEvent(eventKey);
    }

    public void SendFirebaseEventJson(string eventKey, string eventJson)
    {
        log.Info($"[From Android] SendFirebaseEventJson({eventKey}, {eventJson})");
        plugin.onCallFirebaseEventJson(eventKey, eventJson);
    }

    public void SendRestart()
    {
        log.Info("[From Android] SendRestart");
        plugin.onCallRestart();
    }
}
