namespace Mivolane.Content.World.Terrain;

/// <summary>Chance that depends on the place alone, so that an edit changes the map only where it was made.</summary>
internal static class Noise
{
    /// <summary>From 0 up to 1; each <paramref name="draw"/> is unrelated to the others.</summary>
    public static double At(Point place, int draw)
    {
        var mixed = (uint)(
            (int)Math.Round(place.X * 100) * 73856093 ^ (int)Math.Round(place.Y * 100) * 19349663 ^ draw * 83492791
        );
        mixed = (mixed ^ mixed >> 16) * 0x7FEB352D;
        mixed = (mixed ^ mixed >> 15) * 0x846CA68B;
        return (mixed ^ mixed >> 16) / 4294967296.0;
    }

    /// <summary>From -1 to 1, rising and falling gently over a few units.</summary>
    public static double Swell(Point place) =>
        (
            Math.Sin(place.X * 0.9 + 2 * Math.Sin(place.Y * 0.31))
            + Math.Sin(place.Y * 0.7 + 2 * Math.Sin(place.X * 0.37))
        ) / 2;
}
