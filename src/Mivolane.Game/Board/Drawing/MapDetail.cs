using Mivolane.Game.Board.Route;

namespace Mivolane.Game.Board.Drawing;

/// <summary>What the map shows at a zoom, which runs from 10 at the overview over 108 in play to 234.</summary>
public static class MapDetail
{
    private const float SmallestReadableZoom = 40;
    private const float BoldFromZoom = 56;

    /// <summary>Boards give way to dots as their names get too small to read.</summary>
    public static float BoardOpacity(float zoom) => Ramp(zoom, SmallestReadableZoom - 3, SmallestReadableZoom);

    public static float RegionOpacity(float zoom) => Ramp(zoom, 21, 16);

    /// <summary>From afar, marks shrink more slowly than the land, so that they stay in sight. 1 from near.</summary>
    public static float Boldness(float zoom) => MathF.Max(1, MathF.Pow(BoldFromZoom / zoom, 0.7f));

    /// <summary>In world units.</summary>
    public static float ThinnestLine(float zoom) => LineMaker.Width * Boldness(zoom);

    private static float Ramp(float value, float zeroAt, float oneAt) =>
        Math.Clamp((value - zeroAt) / (oneAt - zeroAt), 0, 1);
}
