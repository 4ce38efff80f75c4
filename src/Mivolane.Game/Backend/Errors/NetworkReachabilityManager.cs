/*
 * Reads the device's reachability afresh on each call, so two calls may differ.
 */
namespace Mivolane.Game.Backend.Errors;

public sealed class NetworkReachabilityManager(IDevice device) : NetworkReachabilityManagerProvider
{
    public NetworkReachability Check() => device.Reachability;

    public bool NotReachable() => Check() == NetworkReachability.NotReachable;
}
