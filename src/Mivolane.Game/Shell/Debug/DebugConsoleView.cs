/*
 * Collects log messages in a buffer from Awake until OnDestroy and copies them to the label in
 * LateUpdate, at most once a frame and only while the panel shows. Visibility is stored in the
 * device preferences, so the panel comes back as it was left.
 */
using System.Text;

namespace Mivolane.Game.Shell.Debug;

/// <summary>Mirrors the log on the screen of a development build.</summary>
public sealed class DebugConsoleView : Component
{
    private const int LongestText = 10_000;

    public required Label debugText;
    public required ScrollView debugTextRect;
    public required Node panel;

    [Inject]
    private readonly DevicePrefsRepositoryProvider _devicePrefsRepository = null!;

    [Inject]
    private readonly GameSettings _settings = null!;

    /// <summary>Kept apart from the label, so that no text is laid out while the panel is hidden.</summary>
    private readonly StringBuilder _lines = new();
    private bool _isStale;

    public void SetConsolePanel()
    {
        panel.SetActive(!panel.ActiveSelf);
        _devicePrefsRepository.SetInt(DevicePrefsKey.DEBUG_CONSOLE_VISIBLE, panel.ActiveSelf ? 1 : 0);
    }

    protected override void Awake()
    {
        if (!_settings.IsDevelopment)
        {
            // Returns before subscribing, so other builds collect nothing.
            Node.SetActive(false);
            return;
        }

        panel.SetActive(_devicePrefsRepository.GetInt(DevicePrefsKey.DEBUG_CONSOLE_VISIBLE) == 1);
        Log.Written += Append;
    }

    protected override void LateUpdate()
    {
        // The stale mark survives while the panel is hidden, so text gathered meanwhile appears
        // once it is opened.
        if (!_isStale || !panel.ActiveSelf)
            return;

        _isStale = false;
        debugText.Text = _lines.ToString();
        debugTextRect.VerticalNormalizedPosition = 0;
    }

    protected override void OnDestroy() => Log.Written -= Append;

    private void Append(LogEntry entry)
    {
        // Checked before appending: at 10,000 characters a message is still added, at 10,001 the
        // buffer is emptied and the message starts it anew.
        if (_lines.Length > LongestText)
            _lines.Clear();
        _lines.Append(entry.Message).Append('\n');
        _isStale = true;
    }
}
