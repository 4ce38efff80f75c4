namespace Mivolane.Host.Phone;

public sealed class LocationService(Traveller traveller) : ILocationService
{
    private bool _isStarted;

    /// <summary>The phone's switch, which stops the service.</summary>
    public bool IsOn { get; set; } = true;

    /// <summary>The host app always has the player's permission.</summary>
    public bool IsEnabledByUser => true;

    public LocationServiceStatus Status =>
        _isStarted && IsOn ? LocationServiceStatus.Running : LocationServiceStatus.Stopped;

    public (float Latitude, float Longitude) LastFix => ((float)traveller.Place.Lat, (float)traveller.Place.Lng);

    public void Start() => _isStarted = true;

    public void Stop() => _isStarted = false;
}
