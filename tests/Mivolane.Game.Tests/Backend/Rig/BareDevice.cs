/*
 * Gives the client preferences held in memory, plus the network and folder it is handed, so
 * nothing carries over between devices. Actions such as vibrating or opening an address do
 * nothing.
 */
using Mivolane.Engine.Platform;

namespace Mivolane.Game.Tests.Backend.Rig;

/// <summary>A phone with only what the backend client needs: settings, a folder and a network.</summary>
internal sealed class BareDevice(HttpMessageHandler network, string folder) : IDevice
{
    public IPreferenceStore Preferences { get; } = new MemoryPreferences();
    public NetworkReachability Reachability { get; set; } = NetworkReachability.ReachableViaLocalAreaNetwork;
    public HttpMessageHandler Network => network;
    public string PersistentDataPath => folder;

    /// <summary>
    /// Reading this throws, so a test that comes to need location fails at once.
    /// </summary>
    public ILocationService Location => throw new NotSupportedException();
    public string OperatingSystem => "";
    public int MemorySizeMegabytes => 0;

    public void Vibrate() { }

    public void SetClipboard(string text) { }

    public void ShowTransparentStatusBar() { }

    public void OpenUrl(string url) { }

    public void Unload() { }

    public void Quit() { }
}
