using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Mivolane.Bench.Game;

/// <summary>
/// The X server that shows the window. It copies every frame that the window presents into the screen, which is a part
/// of what the window costs.
/// </summary>
internal static partial class DisplayServer
{
    /// <returns>Null where the display is not an X server on this machine, or its process cannot be told.</returns>
    public static Process? Find()
    {
        if (DisplayName().Match(Environment.GetEnvironmentVariable("DISPLAY") ?? "") is not { Success: true } display)
            return null;

        // A local X server writes its process's id into the lock file of its display.
        var lockFile = $"/tmp/.X{display.Groups[1].Value}-lock";
        try
        {
            return int.TryParse(File.ReadAllText(lockFile).Trim(), CultureInfo.InvariantCulture, out var id)
                ? Process.GetProcessById(id)
                : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return null;
        }
    }

    // ":1", ":1.0", "unix:1" or "localhost:1", not a display on another machine.
    [GeneratedRegex(@"^(?:|unix|localhost|127\.0\.0\.1):(\d+)(?:\.\d+)?$")]
    private static partial Regex DisplayName();
}
