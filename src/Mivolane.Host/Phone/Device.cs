using System.Runtime.InteropServices;

namespace Mivolane.Host.Phone;

/// <summary>The phone. What needs a screen, a speaker or a browser is passed on as an event.</summary>
public sealed class Device(ILogger log) : IDevice
{
    public event Action? Vibrated;
    public event Action<string>? Copied;

    /// <summary>Only ever an http or https address.</summary>
    public event Action<Uri>? LinkOpened;

    public required PreferenceStore Preferences { get; init; }

    IPreferenceStore IDevice.Preferences => Preferences;
    public required LocationService Location { get; init; }
    public required DeviceNetwork Connection { get; init; }
    public required HttpMessageHandler Network { get; init; }
    public required string PersistentDataPath { get; init; }

    /// <summary>Whether the game has quit or returned to the host app.</summary>
    public bool HasLeft { get; private set; }

    ILocationService IDevice.Location => Location;

    public NetworkReachability Reachability =>
        Connection.IsOn ? NetworkReachability.ReachableViaLocalAreaNetwork : NetworkReachability.NotReachable;

    public string OperatingSystem => RuntimeInformation.OSDescription;
    public int MemorySizeMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    public void Vibrate() => Vibrated?.Invoke();

    public void SetClipboard(string text) => Copied?.Invoke(text);

    /// <summary>This phone's screen has no status bar to show.</summary>
    public void ShowTransparentStatusBar() { }

    public void OpenUrl(string url)
    {
        // Links come out of documents, and any other scheme could start a program.
        if (Uri.TryCreate(url, UriKind.Absolute, out var link) && link.Scheme is "http" or "https")
            LinkOpened?.Invoke(Connection.Locate(link));
        else
            log.LogWarning("Only http and https links are opened, not {Link}", url);
    }

    public void Unload() => Quit();

    public void Quit()
    {
        Preferences.Save();
        HasLeft = true;
    }
}
