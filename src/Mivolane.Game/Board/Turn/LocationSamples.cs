namespace Mivolane.Game.Board.Turn;

/// <summary>What the location sampler knows. It outlasts the main scene.</summary>
public sealed class LocationSamples
{
    /// <summary>Stands in while there is no fix.</summary>
    public static readonly LocationResult NotLoadLocationResult = new(false, LatLng.Zero);

    public LocationResult Current { get; set; } = NotLoadLocationResult;

    /// <summary>What a sample has to be far from to count as fresh.</summary>
    public LocationResult Reference { get; set; } = NotLoadLocationResult;

    /// <summary>The location service was not running at the last poll.</summary>
    public bool IsHangOut { get; set; }
}
