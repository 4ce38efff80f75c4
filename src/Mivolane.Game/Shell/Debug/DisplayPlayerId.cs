/*
 * Shows the stored player id, or "not login" while there is none. A tap copies the id and shows a
 * notice in its place for two seconds, after which ShowId restores the text.
 */
namespace Mivolane.Game.Shell.Debug;

/// <summary>Shows the player's id, and copies it on a tap.</summary>
public sealed class DisplayPlayerId : Component
{
    private const float NoticeSeconds = 2;

    public required Label playFabIdText;

    [Inject]
    private readonly IPreferenceStore _preferences = null!;

    [Inject]
    private readonly IDevice _device = null!;

    private bool _isTextFlush;

    /// <summary>
    /// Read from the store at each use, so a tap copies the id stored at that moment, whatever the
    /// label says.
    /// </summary>
    private string PlayerId => _preferences.GetString(DevicePrefsKey.PLAYFAB_ID, "");

    public void SetPlayerIdToClipBoard()
    {
        if (PlayerId is "")
            return;

        _device.SetClipboard(PlayerId);
        // A tap during the notice copies again but starts no second timer: after taps at 0 and 1.5
        // seconds, the id returns at 2.
        if (_isTextFlush)
            return;

        _isTextFlush = true;
        playFabIdText.Text = ConstMessage.CopyIdMessage;
        this.After(NoticeSeconds, ShowId);
    }

    protected override void Start() => ShowId();

    private void ShowId()
    {
        _isTextFlush = false;
        playFabIdText.Text = "ID : " + (PlayerId is "" ? "not login" : PlayerId);
    }
}
