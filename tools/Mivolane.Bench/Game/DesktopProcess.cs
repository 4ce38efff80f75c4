using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Mivolane.Bench.Game;

/// <summary>The game in its real window, started as a player starts it and watched through its log.</summary>
internal sealed partial class DesktopProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan LookInterval = TimeSpan.FromMilliseconds(100);

    private readonly Process _process;
    private readonly string _logPath;

    public DesktopProcess(string profileFolder, int? scale = null)
    {
        _logPath = Path.Combine(profileFolder, "mivolane.log");
        File.Delete(_logPath);
        var program = Path.Combine(
            AppContext.BaseDirectory,
            "Mivolane.Desktop" + (OperatingSystem.IsWindows() ? ".exe" : "")
        );
        _process = Process.Start(
            program,
            scale is { } given ? ["--profile", profileFolder, "--scale", $"{given}"] : ["--profile", profileFolder]
        );
    }

    public double ResidentMegabytes
    {
        get
        {
            _process.Refresh();
            return _process.WorkingSet64 / 1e6;
        }
    }

    /// <returns>Null when no window came up.</returns>
    public async Task<int?> FirstFrameMillisecondsAsync() =>
        await AwaitLogLineAsync(FirstFrameLine()) is { } line
            ? int.Parse(line.Groups[1].Value, CultureInfo.InvariantCulture)
            : null;

    /// <returns>False where there is no xdotool, or no window manager to obey it.</returns>
    public async Task<bool> MinimiseAsync() =>
        await AskWindowAsync("windowminimize") is not null && await AwaitLogLineAsync(MinimisedLine()) is not null;

    /// <summary>The scale at which the window shows the phone: less than the one asked where the display has no room.</summary>
    /// <returns>Null where there is no xdotool, or it finds no window.</returns>
    public async Task<float?> ScaleShownAsync() =>
        await AskWindowAsync("getwindowgeometry", "--shell") is { } geometry ? WindowGeometry.ScaleOf(geometry) : null;

    /// <returns>The percentage of one core that the game used meanwhile.</returns>
    public async Task<double> WatchProcessorAsync(TimeSpan time) => (await WatchProcessorAsync(time, beside: null)).Own;

    /// <returns>The percentages of one core that the game and the other process used meanwhile.</returns>
    public async Task<(double Own, double? Beside)> WatchProcessorAsync(TimeSpan time, Process? beside)
    {
        var (before, besideBefore) = (_process.TotalProcessorTime, beside?.TotalProcessorTime);
        await Task.Delay(time, TimeProvider.System);
        return (
            100 * (_process.TotalProcessorTime - before) / time,
            100 * (beside?.TotalProcessorTime - besideBefore) / time
        );
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    /// <returns>What xdotool printed; null where there is none.</returns>
    private async Task<string?> AskWindowAsync(params string[] command)
    {
        var start = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true };
        foreach (
            var word in (string[])["search", "--all", "--pid", $"{_process.Id}", "--name", "^Mivolane$", .. command]
        )
            start.ArgumentList.Add(word);
        try
        {
            using var tool = Process.Start(start)!;
            var output = await tool.StandardOutput.ReadToEndAsync();
            await tool.WaitForExitAsync();
            return output;
        }
        catch (Win32Exception)
        {
            return null;
        }
    }

    private async Task<Match?> AwaitLogLineAsync(Regex line)
    {
        for (var waited = TimeSpan.Zero; waited < Patience && !_process.HasExited; waited += LookInterval)
        {
            await Task.Delay(LookInterval, TimeProvider.System);
            if (File.Exists(_logPath) && line.Match(ReadLog()) is { Success: true } match)
                return match;
        }
        return null;
    }

    private string ReadLog()
    {
        using var log = new StreamReader(File.Open(_logPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return log.ReadToEnd();
    }

    [GeneratedRegex(@"The first frame is on screen after (\d+) ms")]
    private static partial Regex FirstFrameLine();

    [GeneratedRegex("The window was minimised")]
    private static partial Regex MinimisedLine();
}
