/*
 * Keeps the camera within a fixed rectangle over the map and a fixed range of depths. CheckLimit
 * leaves the depth alone and CheckZoomLimit sees nothing else, so a zoom has to pass through both.
 */
namespace Mivolane.Game.Board.Viewing;

/// <summary>How far the player can take the camera.</summary>
public static class MapLimits
{
    /// <summary>The farthest depth.</summary>
    public const float SizeMin = -138;

    /// <summary>The closest depth.</summary>
    public const float SizeMax = -6;

    private static readonly (float Left, float Right, float Top, float Bottom) LimitRange = (
        -4.39f,
        0.175f,
        0.53f,
        -0.15f
    );
    private static readonly (float Left, float Right, float Top, float Bottom) LimitOffset = (
        -3.12f,
        64,
        6.78f,
        -86.5f
    );

    /// <summary>
    /// Offset and range add up to a left edge of -7.51, a right of 64.175, a top of 7.31 and a
    /// bottom of -86.65. Math.Clamp throws if an edge passes its opposite.
    /// </summary>
    public static float CalcLeftLimit() => LimitOffset.Left + LimitRange.Left;

    public static float CalcRightLimit() => LimitOffset.Right + LimitRange.Right;

    public static float CalcTopLimit() => LimitOffset.Top + LimitRange.Top;

    public static float CalcBottomLimit() => LimitOffset.Bottom + LimitRange.Bottom;

    public static Vector3 CheckLimit(Vector3 position) =>
        position with
        {
            X = Math.Clamp(position.X, CalcLeftLimit(), CalcRightLimit()),
            Y = Math.Clamp(position.Y, CalcBottomLimit(), CalcTopLimit()),
        };

    /// <summary>
    /// Depths are negative: -200 becomes -138 and -2 becomes -6.
    /// </summary>
    public static float CheckZoomLimit(float z) => Math.Clamp(z, SizeMin, SizeMax);
}
