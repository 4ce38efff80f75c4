namespace Mivolane.Desktop;

/// <summary>How large the window opens, in the display's points: as asked, unless the display has no room for it.</summary>
internal static class WindowScale
{
    public const float Smallest = 0.4f;

    /// <param name="asked">In pixels, as the command line gives it; null fits the display.</param>
    /// <param name="density">Pixels to a point.</param>
    /// <param name="fitting">The largest scale that the display has room for; null when the display does not say.</param>
    /// <param name="preferred">The display's own scale, which a window that fits need not pass.</param>
    /// <returns>The scale, and whether it is smaller than the one asked for.</returns>
    public static (float Scale, bool IsReduced) Choose(float? asked, float density, float? fitting, float preferred)
    {
        if (asked is not { } wanted)
            return (fitting is { } room ? Math.Clamp(room, Smallest, preferred) : preferred, false);

        // A window taller than the display would open with its top, and the menu, above the display's edge.
        var points = wanted / density;
        return fitting is { } most && points > most ? (Math.Max(most, Smallest), true) : (points, false);
    }
}
