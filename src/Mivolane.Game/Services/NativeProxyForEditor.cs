namespace Mivolane.Game.Services;

/// <summary>An editor build has no host app, so this only logs.</summary>
public sealed class NativeProxyForEditor(Log log) : INativeProxy
{
    public void Ready() => log.Info("[From Editor] Ready");

    public void SendFirebaseEvent(string eventKey) => log.Info($"[From Editor] SendFirebaseEvent({eventKey})");

    public void SendFirebaseEventJson(string eventKey, string eventJson) =>
        log.Info($"[From Editor] SendFirebaseDictionaryValues({eventKey}, {eventJson})");

    public void SendRestart() => log.Info("[From Editor] SendRestart");
}
