namespace Mivolane.Host.Travel;

/// <summary>The person who carries the phone about. Where they are is kept in the profile.</summary>
public sealed class Traveller
{
    public const int HomeStationId = 1039;

    private const double KilometresPerHour = 80;

    private readonly ProfileFile<Place> _file;
    private readonly DeviceClock _clock;

    public Traveller(Profile profile, RailMap map, DeviceClock clock)
    {
        (Map, _clock) = (map, clock);
        _file = profile.Json("place.json", HostJson.Default.Place);
        Place = _file.Read(place => place.IsOnEarth()) ?? map.Station(HomeStationId).Place;
    }

    public RailMap Map { get; }
    public Place Place { get; private set; }

    /// <summary>No time at all when the clock cannot be moved.</summary>
    public TimeSpan RideTimeTo(RailStation station) =>
        !_clock.CanBeMoved
            ? TimeSpan.Zero
            : TimeSpan.FromSeconds(Math.Ceiling(Place.KilometresTo(station.Place) / KilometresPerHour * 3600));

    public void RideTo(RailStation station)
    {
        // The clock goes first: cut short in between, a ride must not look like a leap to the server.
        _clock.MoveOn(RideTimeTo(station));
        JumpTo(station.Place);
    }

    public void JumpTo(Place place)
    {
        if (!place.IsOnEarth())
            throw new ArgumentException("A latitude lies within ±90 and a longitude within ±180.");
        Place = place;
        _file.TryWrite(place);
    }
}
