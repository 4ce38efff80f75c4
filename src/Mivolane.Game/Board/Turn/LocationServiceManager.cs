/*
 * Polls the location service into the shared LocationSamples and answers questions from there.
 * FixedUpdate polls at intervals, and a return to the foreground polls at once. Leaving makes the
 * current sample the reference, against which CheckLocationUpdated then measures how far the
 * device has come.
 */
namespace Mivolane.Game.Board.Turn;

/// <summary>Samples the device's location at a steady pace.</summary>
public sealed class LocationServiceManager : Component, LocationServiceManagerProvider
{
    /// <summary>
    /// The limit itself counts as fresh: 100.0 km does, 99.9 km does not.
    /// </summary>
    private const double FreshDistanceKm = 100.0;

    public float RepeatInterval = 1.0f;

    [Inject]
    private readonly LocationRepositoryProvider _locationRepository = null!;

    [Inject]
    private readonly NetworkReachabilityManagerProvider _networkReachabilityManager = null!;

    [Inject]
    private readonly LocationSamples _samples = null!;

    private float _locationUpdateInterval;

    public bool CheckLocationUpdated()
    {
        var (reference, current) = (_samples.Reference, _samples.Current);
        if (reference == current || reference.CalcDistance(current) < FreshDistanceKm)
            return false;

        // Asking has an effect: the same sample is reported once, and the next call returns false
        // until another one is far enough away.
        _samples.Reference = current;
        return true;
    }

    public LocationResult GetUserLocation() =>
        _locationRepository.IsEnabledByUser() && (_samples.IsHangOut || _networkReachabilityManager.NotReachable())
            ? LocationSamples.NotLoadLocationResult
            : _samples.Current;

    protected override void Start() => _locationRepository.Start();

    protected override void OnDestroy() => _locationRepository.Stop();

    protected override void FixedUpdate()
    {
        _locationUpdateInterval += FrameLoop.FixedDeltaTime;
        // Only a sum above the interval polls. With steps of 0.25 s and an interval of 1, the
        // fourth step reaches 1.0 and the fifth one polls.
        if (_locationUpdateInterval <= RepeatInterval)
            return;

        _locationUpdateInterval = 0;
        Poll();
    }

    protected override void OnApplicationFocus(bool hasFocus) => ChangeStatus(hasFocus);

    protected override void OnApplicationPause(bool isPaused) => ChangeStatus(!isPaused);

    private void ChangeStatus(bool isActive)
    {
        if (isActive)
            Poll();
        else
            _samples.Reference = _samples.Current;
    }

    private void Poll()
    {
        // While the service is not running, the last sample stays in place and only the flag
        // changes.
        _samples.IsHangOut = _locationRepository.GetStatus() != LocationServiceStatus.Running;
        if (!_samples.IsHangOut)
            _samples.Current = _locationRepository.GetLastLocation();
    }
}
