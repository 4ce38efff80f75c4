namespace Mivolane.Engine.Platform;

public enum NetworkReachability
{
    NotReachable,
    ReachableViaCarrierDataNetwork,
    ReachableViaLocalAreaNetwork,
}

/// <summary>The phone that the game runs on.</summary>
public interface IDevice
{
    IPreferenceStore Preferences { get; }
    ILocationService Location { get; }
    NetworkReachability Reachability { get; }

    /// <summary>Carries every request of the game. It belongs to the device: do not dispose it.</summary>
    HttpMessageHandler Network { get; }

    /// <summary>A folder of the game's own that outlasts the run.</summary>
    string PersistentDataPath { get; }

    string OperatingSystem { get; }
    int MemorySizeMegabytes { get; }

    void Vibrate();
    void SetClipboard(string text);

    /// <summary>Shows the status bar over the game's picture, without a colour of its own.</summary>
    void ShowTransparentStatusBar();

    /// <summary>Opens a link outside the game.</summary>
    void OpenUrl(string url);

    /// <summary>Ends the game and returns to the app that it runs in.</summary>
    void Unload();

    void Quit();
}
