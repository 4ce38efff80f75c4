namespace Mivolane.Game.Services;

/// <summary>What the game tells its host app.</summary>
public interface HostNativeAPIProvider
{
    void SendFirebaseEvent(string eventKey);
    void SendFirebaseDictionaryValues(string eventKey, IReadOnlyDictionary<string, string> eventDictionary);
    void SendRestart();
}
