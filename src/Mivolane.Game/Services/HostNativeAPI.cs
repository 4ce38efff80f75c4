/*
 * Picks the editor or the Android proxy once, in the constructor, and calls Ready on it before any
 * message can go out. Every later call is relayed to that proxy, with dictionaries turned into
 * JSON text first.
 */
namespace Mivolane.Game.Services;

public sealed class HostNativeAPI : HostNativeAPIProvider
{
    private readonly INativeProxy _nativeProxy;

    public HostNativeAPI(PlatformProvider platform, IHostPlugin plugin, Log log)
    {
        _nativeProxy = platform.IsEditor() ? new NativeProxyForEditor(log) : new NativeProxyForAndroid(plugin, log);
        _nativeProxy.Ready();
    }

    public void SendFirebaseEvent(string eventKey) => _nativeProxy.SendFirebaseEvent(eventKey);

    public void SendFirebaseDictionaryValues(string eventKey, IReadOnlyDictionary<string, string> eventDictionary) =>
        _nativeProxy.SendFirebaseEventJson(eventKey, Json.Write(eventDictionary));

    public void SendRestart() => _nativeProxy.SendRestart();
}
