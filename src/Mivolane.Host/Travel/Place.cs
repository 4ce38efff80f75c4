/*
 * Hands its checks and distances to the server's Position, so that the phone measures just as the
 * server does.
 */
namespace Mivolane.Host.Travel;

/// <summary>A place on Earth, in degrees.</summary>
public sealed record Place(double Lat, double Lng)
{
    public bool IsOnEarth() => new Server.Rules.Position(Lat, Lng).IsOnEarth();

    public double KilometresTo(Place other) => MetresTo(other) / 1000;

    public double MetresTo(Place other) => new Server.Rules.Position(Lat, Lng).MetresTo(new(other.Lat, other.Lng));
}
