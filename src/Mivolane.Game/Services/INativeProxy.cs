/*
 * Gives HostNativeAPI one way to address either proxy, starting with Ready.
 */
namespace Mivolane.Game.Services;

public interface INativeProxy
{
    void Ready();
    void SendFirebaseEvent(string eventKey);
    void SendFirebaseEventJson(string eventKey, string eventJson);
    void SendRestart();
}
