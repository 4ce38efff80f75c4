namespace Mivolane.Game.DataModel;

/// <summary>One location sample.</summary>
public sealed class LocationResult(bool success, LatLng latLng)
{
    private const double EarthRadiusKm = 6371.0;

    /// <summary>False for the sample that stands in while there is no fix.</summary>
    public bool Success { get; } = success;
    public LatLng LatLng { get; } = latLng;

    /// <summary>Compares the places only, so it is not quite the opposite of <c>!=</c>.</summary>
    public static bool operator ==(LocationResult? a, LocationResult? b) =>
        a is null || b is null
            ? ReferenceEquals(a, b)
            : IsClose(a.LatLng.Lat, b.LatLng.Lat) && IsClose(a.LatLng.Lng, b.LatLng.Lng);

    /// <summary>Also true for the same place when only one of the samples is a real fix.</summary>
    public static bool operator !=(LocationResult? a, LocationResult? b) => !(a == b) || a?.Success != b?.Success;

    /// <summary>The great-circle distance in kilometres.</summary>
    public double CalcDistance(LocationResult other)
    {
        var (sin1, cos1) = Math.SinCos(double.DegreesToRadians(LatLng.Lat));
        var (sin2, cos2) = Math.SinCos(double.DegreesToRadians(other.LatLng.Lat));
        var cosine =
            (sin1 * sin2) + (cos1 * cos2 * Math.Cos(double.DegreesToRadians((double)other.LatLng.Lng - LatLng.Lng)));

        // For close points, rounding can push the cosine past 1.
        return Math.Acos(Math.Clamp(cosine, -1, 1)) * EarthRadiusKm;
    }

    public override bool Equals(object? obj) => this == obj as LocationResult;

    // Equality has a tolerance, which no hash of the coordinates can respect.
    public override int GetHashCode() => 0;

    private static bool IsClose(float a, float b) =>
        Math.Abs(b - a) < Math.Max(1e-6f * Math.Max(Math.Abs(a), Math.Abs(b)), float.Epsilon * 8);
}
