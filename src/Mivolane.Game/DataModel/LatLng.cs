namespace Mivolane.Game.DataModel;

/// <summary>A position in degrees.</summary>
public readonly record struct LatLng(float Lat, float Lng)
{
    public static LatLng Zero => default;

    public bool Equals(LatLng other) =>
        ((Lat - other.Lat) * (Lat - other.Lat)) + ((Lng - other.Lng) * (Lng - other.Lng)) < 1e-10f;

    // Equality has a tolerance, which no hash of the coordinates can respect.
    public override int GetHashCode() => 0;
}
