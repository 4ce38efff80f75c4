using System.Globalization;
using Mivolane.Desktop;

namespace Mivolane.Bench.Game;

/// <summary>The scale at which a window of the game's shows the phone, as its size in pixels gives it.</summary>
internal static class WindowGeometry
{
    // A window manager may take a pixel or two off a window, which draws the phone at nearly the same cost.
    private const float Tolerance = 0.005f;

    /// <param name="shell">What <c>xdotool getwindowgeometry --shell</c> prints.</param>
    /// <returns>Null where it gives no size.</returns>
    public static float? ScaleOf(string shell)
    {
        var values = shell
            .Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(line => line.Split('=', 2))
            .Where(pair => pair.Length == 2)
            .DistinctBy(pair => pair[0])
            .ToDictionary(pair => pair[0], pair => pair[1]);
        return Pixels("WIDTH") is { } width && Pixels("HEIGHT") is { } height
            // As the window lays the phone out.
            ? MathF.Min((float)width / WindowLayout.Width, (float)height / WindowLayout.Height)
            : null;

        int? Pixels(string key) =>
            values.TryGetValue(key, out var value)
            && int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var pixels)
            && pixels > 0
                ? pixels
                : null;
    }

    public static bool IsAt(float opened, int asked) => Math.Abs(opened - asked) < Tolerance;
}
