/*
 * Gives LocationServiceManager what it needs to start, poll and stop the location service.
 */
namespace Mivolane.Game.Board.Turn;

/// <summary>The device's location service.</summary>
public interface LocationRepositoryProvider
{
    bool IsEnabledByUser();
    LocationServiceStatus GetStatus();
    LocationResult GetLastLocation();
    void Start();
    void Stop();
}
