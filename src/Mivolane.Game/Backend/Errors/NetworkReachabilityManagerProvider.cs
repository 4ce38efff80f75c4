/*
 * Lets callers check for a network before they rely on one.
 */
namespace Mivolane.Game.Backend.Errors;

public interface NetworkReachabilityManagerProvider
{
    NetworkReachability Check();

    bool NotReachable();
}
