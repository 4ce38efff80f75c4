/*
 * Passes location calls on to the device's location service. GetLastLocation wraps the last fix as
 * it stands and does not look at the status, which callers read through GetStatus.
 */
namespace Mivolane.Game.Board.Turn;

public sealed class DeviceLocationRepository(IDevice device) : LocationRepositoryProvider
{
    public bool IsEnabledByUser() => device.Location.IsEnabledByUser;

    public LocationServiceStatus GetStatus() => device.Location.Status;

    public LocationResult GetLastLocation()
    {
        var (latitude, longitude) = device.Location.LastFix;
        return new LocationResult(true, new LatLng(latitude, longitude));
    }

    public void Start() => device.Location.Start();

    public void Stop() => device.Location.Stop();
}
