/*
 * Names the values kept in the device prefs. The texts are the storage keys themselves, so
 * changing one leaves what is already stored under the old text unread, and two equal texts would
 * share one value.
 */
namespace Mivolane.Game.SystemValue;

public static class DevicePrefsKey
{
    /// <summary>
    /// An int. With 1 the title loads the main scene at once; otherwise it waits for the player's
    /// data and reads the flag again.
    /// </summary>
    public const string TUTORIAL_FLAG = "mivolane-tutorial-flag";
    public const string READ_POPUP = "mivolane-read-popup";
    public const string PLAYFAB_ID = "mivolane-playfab-id";
    public const string REMOTEASSETS_RUNTIME_DATAPATH = "mivolane-remoteassets-runtime-data-path";
    public const string CHARA_MARKED = "mivolane-chara-marked";
    public const string CHECK_INFO = "mivolane-check-info";
    public const string CHECK_MISSION = "mivolane-check-mission";
    public const string FIRST_QUIZ_POPUP = "mivolane-first-quiz-popup";
    public const string SE = "mivolane-se";
    public const string VIBRATION = "mivolane-vibration";
    public const string FOOTPRINT_VIEW_DISPLAY = "mivolane-footprint-view-display";
    public const string APOLOGY_BUTTON = "mivolane-apology-button";
    public const string PEXAID_LOGIN = "mivolane-pexaid-login";
    public const string DEBUG_CONSOLE_VISIBLE = "mivolane-debug-console-visible";
    public const string TIMEOUT_SECONDS = "mivolane-timeout-sec";
    public const string USER_ID = "mivolane-userId";
    public const string AUTH_ID = "mivolane-authId";
    public const string QVO_ID = "mivolane-qvoId";
    /// <summary>
    /// A list of ints. TitleSceneController.ErrorLogEventChecker sends it to the backend if the key
    /// exists.
    /// </summary>
    public const string ERROR_CODE_LOGS = "mivolane-error-code-logs";
    public const string DEBUG_FORCE_CHECK_LOGINBONUS = "mivolane-debug-force-loginbonus";
    public const string DEBUG_FAKE_GPS = "mivolane-debug-fake-gps";
    public const string DEBUG_FAKE_LAT = "mivolane-debug-fake-gps-lat";
    public const string DEBUG_FAKE_LNG = "mivolane-debug-fake-gps-lng";
}
