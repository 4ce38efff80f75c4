/*
 * Fills the developers' panel with facts and stored settings in Start, then turns taps and edits
 * into changes. Most handlers write a device preference or the version file, which other code
 * reads, so the menu keeps no copy of those settings. The controls are required members that the
 * layout supplies on creation, and the layout also binds the buttons and the selector. Only the
 * two setting toggles are bound here.
 */
using System.Globalization;
using static System.FormattableString;

namespace Mivolane.Game.Shell.Debug;

/// <summary>The developers' panel: facts about the build, test switches, and replays of effects and pop-ups.</summary>
public sealed partial class DebugMenu : Component
{
    private const string TestEvent = "mivolane_debug_dictionary_values";
    private const float DefaultLat = 35.681236f;
    private const float DefaultLng = 139.76712f;

    /// <summary>
    /// The versions that the selector offers, from this one on. The earlier ones are there to try what a version file
    /// below the current version hides, and two later ones to try what is still to come.
    /// </summary>
    public const int FirstVersion = 1;
    /// <summary>
    /// The cast drops a fraction, so a version number of 5.2 would end the list at 7.
    /// </summary>
    public const int LastVersion = (int)ConstMessage.VersionNumber + 2;

    public required Label sdkVersionText;
    public required Label editorVersionText;
    public required Label memorySizeText;
    public required Label mivolaneVersionDateText;
    public required Label mivolaneVersionText;
    public required Selector dropdown;
    public required Toggle forceLoginBonus;
    public required Toggle fakeGpsToggle;
    public required TextField latInput;
    public required TextField lngInput;
    public required TextField timeoutText;

    [Inject]
    private readonly DevicePrefsRepositoryProvider _devicePrefsRepository = null!;

    [Inject]
    private readonly VersionManagerProvider _versionManager = null!;

    [Inject]
    private readonly PlatformProvider _platform = null!;

    [Inject]
    private readonly HostNativeAPIProvider _hostNativeAPI = null!;

    [Inject]
    private readonly HttpRepositoryProvider _httpRepository = null!;

    [Inject]
    private readonly IDevice _device = null!;

    public void OnChangeForceCheckLoginBonus(bool isOn) =>
        _devicePrefsRepository.SetInt(DevicePrefsKey.DEBUG_FORCE_CHECK_LOGINBONUS, isOn ? 1 : 0);

    public void OnChangeFakeGps(bool isOn) =>
        _devicePrefsRepository.SetInt(DevicePrefsKey.DEBUG_FAKE_GPS, isOn ? 1 : 0);

    public void SetFakeLatLng()
    {
        Log.Warning($"Set Fake Gps: [{latInput.Text}, {lngInput.Text}]");
        // One unreadable field replaces both values: "35.0" with "abc" stores the default pair,
        // not 35.0 with a default longitude. That keeps the stored point a place that was meant as
        // a pair.
        if (!TryParse(latInput, out var lat) || !TryParse(lngInput, out var lng))
        {
            Log.Warning("Fake Lat or Lng is Parse Failed");
            (lat, lng) = (DefaultLat, DefaultLng);
        }
        _devicePrefsRepository.SetDouble(DevicePrefsKey.DEBUG_FAKE_LAT, lat);
        _devicePrefsRepository.SetDouble(DevicePrefsKey.DEBUG_FAKE_LNG, lng);
    }

    public void OnClickSetTimeout()
    {
        // Text that is not a number leaves the stored time-out as it is.
        if (TryParse(timeoutText, out var seconds))
            _devicePrefsRepository.SetFloat(DevicePrefsKey.TIMEOUT_SECONDS, (float)seconds);
    }

    /// <summary>
    /// The selector counts from 0 and versions from FirstVersion, so index 2 saves "3". Start does
    /// the reverse, and both must change together. SaveVersion has an effect only in editor and
    /// development builds.
    /// </summary>
    public void ChangeAppVersion() => _versionManager.SaveVersion(Invariant($"{dropdown.Index + FirstVersion}"));

    /// <summary>
    /// The console lives outside this menu, so it is looked up in the scenes at each tap. Without
    /// one, nothing happens.
    /// </summary>
    public void ConsoleViewFlag() => Loop.Scenes.FindComponent<DebugConsoleView>()?.SetConsolePanel();

    public void ApologyInit()
    {
        _devicePrefsRepository.SetString(DevicePrefsKey.READ_POPUP, "");
        _devicePrefsRepository.SetString(DevicePrefsKey.APOLOGY_BUTTON, "");
    }

    public void InfoAndFanInit() => _devicePrefsRepository.SetString(DevicePrefsKey.CHECK_INFO, "");

    public void SendFirebaseOnlyKey() => _hostNativeAPI.SendFirebaseEvent(TestEvent);

    public void SendFirebaseDictionaryValues() =>
        _hostNativeAPI.SendFirebaseDictionaryValues(TestEvent, new Dictionary<string, string> { ["prm1"] = "val1" });

    public async Task GetMaintenanceJson()
    {
        // No notice, no log entry: a null result ends the method quietly.
        if (await _httpRepository.GetMaintenanceInfo() is not { } notice)
            return;

        var state = notice.IsMaintenance ? "Enable" : "Disable";
        Log.Info($"isMainte: {state}\nMessage: {notice.Message}\nStart: {notice.Start}\nEnd: {notice.End}");
    }

    public void HideWindow()
    {
        // On iOS the button does nothing.
        if (_platform.GetPlatformType() != PlatformType.IOS)
            _device.Unload();
    }

    /// <summary>
    /// Destroying the node also cancels its DestroyToken, which the player requests use.
    /// </summary>
    public void CloseDebugMenu() => Node.Destroy();

    protected override void Start()
    {
        ShowGeneratePlayer(false);
        sdkVersionText.Text = _device.OperatingSystem;
        memorySizeText.Text = Invariant($"memory size: {_device.MemorySizeMegabytes}MB");
        // The cast cuts off a fraction: a loaded version of 2.5 selects version 2, at index 1.
        dropdown.Index = (int)_versionManager.LoadVersion() - FirstVersion;

        // Bound afterwards, so that showing the stored state stores nothing.
        forceLoginBonus.IsOn = _devicePrefsRepository.GetInt(DevicePrefsKey.DEBUG_FORCE_CHECK_LOGINBONUS) == 1;
        fakeGpsToggle.IsOn = _devicePrefsRepository.GetInt(DevicePrefsKey.DEBUG_FAKE_GPS) == 1;
        forceLoginBonus.ValueChanged += OnChangeForceCheckLoginBonus;
        fakeGpsToggle.ValueChanged += OnChangeFakeGps;

        // Written with the invariant culture because TryParse reads the fields that way. A decimal
        // comma from the device's language would not come back as the same number.
        latInput.Text = Invariant($"{_devicePrefsRepository.GetDouble(DevicePrefsKey.DEBUG_FAKE_LAT)}");
        lngInput.Text = Invariant($"{_devicePrefsRepository.GetDouble(DevicePrefsKey.DEBUG_FAKE_LNG)}");
        mivolaneVersionDateText.Text = ConstMessage.VersionDate;
        mivolaneVersionText.Text = ConstMessage.VersionString;
        editorVersionText.Text = typeof(FrameLoop).Assembly.GetName().Version?.ToString(3);
    }

    /// <summary>
    /// Accepts a decimal point whatever the device's language, and reports bad or empty text by
    /// returning false instead of throwing.
    /// </summary>
    private static bool TryParse(TextField field, out double number) =>
        double.TryParse(field.Text, NumberStyles.Float, CultureInfo.InvariantCulture, out number);
}
