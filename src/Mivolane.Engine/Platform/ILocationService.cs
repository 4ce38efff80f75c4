/*
 * Declares how the game starts and stops location readings and follows their status and last fix.
 */
namespace Mivolane.Engine.Platform;

public enum LocationServiceStatus
{
    Stopped,
    Initializing,
    Running,
    Failed,
}

public interface ILocationService
{
    bool IsEnabledByUser { get; }
    LocationServiceStatus Status { get; }
    (float Latitude, float Longitude) LastFix { get; }

    void Start();
    void Stop();
}
