namespace Mivolane.Server.Rules;

/// <summary>A place on Earth, in degrees.</summary>
public readonly record struct Position(double Lat, double Lng)
{
    internal const double EarthRadiusMetres = 6_371_000;

    public bool IsOnEarth() => Math.Abs(Lat) <= 90 && Math.Abs(Lng) <= 180;

    /// <summary>The great-circle distance, by the haversine formula, which stays exact over a few metres.</summary>
    public double MetresTo(Position other)
    {
        var haversine =
            Haversine(other.Lat - Lat)
            + Math.Cos(double.DegreesToRadians(Lat))
                * Math.Cos(double.DegreesToRadians(other.Lat))
                * Haversine(other.Lng - Lng);
        return 2 * EarthRadiusMetres * Math.Asin(Math.Sqrt(Math.Clamp(haversine, 0, 1)));
    }

    private static double Haversine(double degrees) => Math.Pow(Math.Sin(double.DegreesToRadians(degrees) / 2), 2);
}
