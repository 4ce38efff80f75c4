/*
 * Gathers the strings used for analytics: Key holds event names and ParameterKey the names of
 * values sent along with an event. Send hands a key on unchanged, so editing a string here renames
 * the event for whoever evaluates it and splits its counts into old and new. The values are
 * constants that the compiler copies into the calling code, so other assemblies that use them need
 * a rebuild after a change.
 */
namespace Mivolane.Game.Services;

public sealed partial class FirebaseAnalytics
{
    /// <summary>Screen views begin with "viewed_", taps with "tapped_" and diagnostics with "debug_".</summary>
    public static class Key
    {
        /// <summary>
        /// Each of the four tabs has two events, one for the tap and one for the view of its top
        /// page, so the two can be counted apart.
        /// </summary>
        public const string TAPPED_MIVO_ROUTEMAP_TAB = "tapped_mivo_routemap_tab";
        public const string VIEWED_MIVO_ROUTEMAP_TOP = "viewed_mivo_routemap_top";
        public const string TAPPED_MIVO_ASHIATO_TAB = "tapped_mivo_ashiato_tab";
        public const string VIEWED_MIVO_ASHIATO_TOP = "viewed_mivo_ashiato_top";
        public const string TAPPED_MIVO_MISSION_TAB = "tapped_mivo_mission_tab";
        public const string VIEWED_MIVO_MISSION_TOP = "viewed_mivo_mission_top";
        public const string TAPPED_MIVO_MYTECHO_TAB = "tapped_mivo_mytecho_tab";
        public const string VIEWED_MIVO_MYTECHO_TOP = "viewed_mivo_mytecho_top";
        /// <summary>
        /// Quit events name the place of the tap, here the download, below the guest and menu ones,
        /// so they can be told apart by name alone.
        /// </summary>
        public const string TAPPED_MIVO_DOWNLOAD_BTN = "tapped_mivo_download_btn";
        public const string TAPPED_MIVO_DOWNLOAD_QUIT_BTN = "tapped_mivo_download_quit_btn";
        public const string TAPPED_MIVO_GUEST_NEXT_BTN = "tapped_mivo_guest_next_btn";
        public const string TAPPED_MIVO_GUEST_QUIT_BTN = "tapped_mivo_guest_quit_btn";
        public const string TAPPED_MIVO_TUTORIAL_SKIP_BTN = "tapped_mivo_tutorial_skip_btn";
        public const string TAPPED_MIVO_TUTORIAL_BEGIN_BTN = "tapped_mivo_tutorial_begin_btn";
        public const string TAPPED_MIVO_TUTORIAL_AGAIN_BTN = "tapped_mivo_tutorial_again_btn";
        public const string TAPPED_MIVO_MENU_BTN = "tapped_mivo_menu_btn";
        public const string TAPPED_MIVO_MENU_MIVOLANE_QUIT_BTN = "tapped_mivo_menu_mivolane_quit_btn";
        public const string TAPPED_MIVO_MENU_NEWS_BTN = "tapped_mivo_menu_news_btn";
        public const string TAPPED_MIVO_MENU_MIVOLANE_FAN_BTN = "tapped_mivo_menu_mivolane_fan_btn";
        public const string TAPPED_MIVO_MENU_HOWTO_BTN = "tapped_mivo_menu_howto_btn";
        public const string TAPPED_MIVO_MENU_VIBE_BTN = "tapped_mivo_menu_vibe_btn";
        public const string TAPPED_MIVO_MENU_SOUND_BTN = "tapped_mivo_menu_sound_btn";
        public const string TAPPED_MIVO_MENU_SWITCH_VIEW_BTN = "tapped_mivo_menu_switch_view_btn";
        public const string TAPPED_MIVO_MENU_CLOSED_BTN = "tapped_mivo_menu_closed_btn";
        public const string VIEWED_MIVO_HOWTO_TOP = "viewed_mivo_howto_top";
        /// <summary>
        /// The ten topic taps from here on have ten matching views below, with the same endings in
        /// the same order: "tapped_mivo_howto_ticket" goes with "viewed_mivo_howto_ticket". A new
        /// topic needs an entry in both groups.
        /// </summary>
        public const string TAPPED_MIVO_HOWTO_BASIC_RULE = "tapped_mivo_howto_basic_rule";
        public const string TAPPED_MIVO_HOWTO_TICKET = "tapped_mivo_howto_ticket";
        public const string TAPPED_MIVO_HOWTO_ASHIATO = "tapped_mivo_howto_ashiato";
        public const string TAPPED_MIVO_HOWTO_MOVING_DISTANCE = "tapped_mivo_howto_moving_distance";
        public const string TAPPED_MIVO_HOWTO_MISSION = "tapped_mivo_howto_mission";
        public const string TAPPED_MIVO_HOWTO_MYTECHO = "tapped_mivo_howto_mytecho";
        public const string TAPPED_MIVO_HOWTO_CHARACTER = "tapped_mivo_howto_character";
        public const string TAPPED_MIVO_HOWTO_MIVOLANE_TIME = "tapped_mivo_howto_mivolane_time";
        public const string TAPPED_MIVO_HOWTO_BASIC_NEWS_FAN = "tapped_mivo_howto_basic_news_fan";
        public const string TAPPED_MIVO_HOWTO_ACCOUNT_DATA = "tapped_mivo_howto_account_data";
        public const string VIEWED_MIVO_HOWTO_BASIC_RULE = "viewed_mivo_howto_basic_rule";
        public const string VIEWED_MIVO_HOWTO_TICKET = "viewed_mivo_howto_ticket";
        public const string VIEWED_MIVO_HOWTO_ASHIATO = "viewed_mivo_howto_ashiato";
        public const string VIEWED_MIVO_HOWTO_MOVING_DISTANCE = "viewed_mivo_howto_moving_distance";
        public const string VIEWED_MIVO_HOWTO_MISSION = "viewed_mivo_howto_mission";
        public const string VIEWED_MIVO_HOWTO_MYTECHO = "viewed_mivo_howto_mytecho";
        public const string VIEWED_MIVO_HOWTO_CHARACTER = "viewed_mivo_howto_character";
        public const string VIEWED_MIVO_HOWTO_MIVOLANE_TIME = "viewed_mivo_howto_mivolane_time";
        public const string VIEWED_MIVO_HOWTO_BASIC_NEWS_FAN = "viewed_mivo_howto_basic_news_fan";
        public const string VIEWED_MIVO_HOWTO_ACCOUNT_DATA = "viewed_mivo_howto_account_data";
        public const string TAPPED_MIVO_MYTECHO_CHARACHANGE_BTN = "tapped_mivo_mytecho_charachange_btn";
        public const string TAPPED_MIVO_MYTECHO_ROUTE_RESULTS_BTN = "tapped_mivo_mytecho_route_results_btn";
        public const string TAPPED_MIVO_MYTECHO_REWARD_BTN = "tapped_mivo_mytecho_reward_btn";
        /// <summary>
        /// Has no "_top" ending, unlike the views of the tab pages, so a search for that ending
        /// misses it.
        /// </summary>
        public const string VIEWED_MIVO_REWARD = "viewed_mivo_reward";
        /// <summary>
        /// A tap, although its name contains "popup"; the views of pop-ups begin with
        /// "viewed_mivo_popup_".
        /// </summary>
        public const string TAPPED_MIVO_REWARD_POPUP = "tapped_mivo_reward_popup";
        /// <summary>
        /// Not every tap ends in "_btn": tabs, topics, cards and character choices do not. Select
        /// taps by their "tapped_" beginning instead.
        /// </summary>
        public const string TAPPED_MIVO_CHARA_TAB_REGULAR_CHARA = "tapped_mivo_chara_tab_regular_chara";
        public const string TAPPED_MIVO_CHARA_TAB_SPECIAL_CHARA = "tapped_mivo_chara_tab_special_chara";
        public const string TAPPED_MIVO_CHARA_SELECT = "tapped_mivo_chara_select";
        public const string TAPPED_MIVO_CHARA_SET_BTN = "tapped_mivo_chara_set_btn";
        /// <summary>
        /// Each area tab has its own event, because Send takes a key and no parameters, which
        /// leaves the name as the only place for the area.
        /// </summary>
        public const string TAPPED_MIVO_ASHIATO_AREATAB_SOBIRA_BTN = "tapped_mivo_ashiato_areatab_sobira_btn";
        public const string TAPPED_MIVO_ASHIATO_AREATAB_MITONA_BTN = "tapped_mivo_ashiato_areatab_mitona_btn";
        public const string TAPPED_MIVO_ASHIATO_AREATAB_KERUHA_BTN = "tapped_mivo_ashiato_areatab_keruha_btn";
        /// <summary>
        /// The value says "shinkan" where the constant says SHINKANSEN, so the event cannot be
        /// found by lower-casing the constant's name.
        /// </summary>
        public const string TAPPED_MIVO_ASHIATO_AREATAB_SHINKANSEN_BTN = "tapped_mivo_ashiato_areatab_shinkan_btn";
        /// <summary>
        /// Unlike the area tabs, this event and the station one do not tell which line or station
        /// was tapped.
        /// </summary>
        public const string TAPPED_MIVO_ASHIATO_LINE_BTN = "tapped_mivo_ashiato_line_btn";
        public const string TAPPED_MIVO_ASHIATO_STATION_BTN = "tapped_mivo_ashiato_station_btn";
        public const string VIEWED_MIVO_POPUP_ASHIATO_STATION = "viewed_mivo_popup_ashiato_station";
        public const string TAPPED_MIVO_MISSION_TITLE_CARD = "tapped_mivo_mission_title_card";
        public const string TAPPED_MIVO_MISSION_DOING_BTN = "tapped_mivo_mission_doing_btn";
        public const string TAPPED_MIVO_MISSION_HOWTO_BTN = "tapped_mivo_mission_howto_btn";
        public const string TAPPED_MIVO_MISSION_REWARD_BTN = "tapped_mivo_mission_reward_btn";
        public const string TAPPED_MIVO_MISSION_ALLREWARD_BTN = "tapped_mivo_mission_allreward_btn";
        public const string TAPPED_MIVO_ZEVOROD_CHAN_BTN = "tapped_mivo_zevorod_chan_btn";
        public const string TAPPED_MIVO_ASHIATO_ONOFF_BTN = "tapped_mivo_ashiato_onoff_btn";
        public const string TAPPED_MIVO_WORLD_CHARA = "tapped_mivo_world_chara";
        public const string TAPPED_MIVO_BANNER_BTN = "tapped_mivo_banner_btn";
        public const string VIEWED_MIVO_POPUP_COMPLETED_STAGE = "viewed_mivo_popup_completed_stage";
        public const string VIEWED_MIVO_POPUP_ROUTE_SELECT = "viewed_mivo_popup_route_select";
        public const string VIEWED_MIVO_POPUP_ROUTE_CONFIRMATION = "viewed_mivo_popup_route_confirmation";
        public const string VIEWED_MIVO_POPUP_CHARA_GET = "viewed_mivo_popup_chara_get";
        public const string VIEWED_MIVO_POPUP_COMPLETED_ROUND = "viewed_mivo_popup_completed_round";
        /// <summary>
        /// Three separate names, so a count of "viewed_mivo_popup_ashiato_get" contains neither the
        /// "noget" nor the "firstget" events.
        /// </summary>
        public const string VIEWED_MIVO_POPUP_ASHIATO_GET = "viewed_mivo_popup_ashiato_get";
        public const string VIEWED_MIVO_POPUP_ASHIATO_NOGET = "viewed_mivo_popup_ashiato_noget";
        public const string VIEWED_MIVO_POPUP_ASHIATO_FIRSTGET = "viewed_mivo_popup_ashiato_firstget";
        /// <summary>
        /// The tap that goes with "viewed_mivo_popup_ashiato_view" below.
        /// </summary>
        public const string TAPPED_MIVO_ASHIATO_VIEW_BTN = "tapped_mivo_ashiato_view_btn";
        public const string TAPPED_MIVO_CHARA_VIEW_BTN = "tapped_mivo_chara_view_btn";
        public const string VIEWED_MIVO_POPUP_ASHIATO_VIEW = "viewed_mivo_popup_ashiato_view";
        public const string TAPPED_MIVO_QUIZ_BTN = "tapped_mivo_quiz_btn";
        /// <summary>
        /// QuizPopupComponent sends this from the callback it gives to ShowPopUp.
        /// </summary>
        public const string VIEWED_MIVO_POPUP_QUIZ_FIRSTTIME = "viewed_mivo_popup_quiz_firsttime";
        /// <summary>
        /// Awake and start have separate names, so the events show which of the two was reached.
        /// </summary>
        public const string DEBUG_MIVO_TITLE_SCENE_AWAKE = "debug_mivo_title_scene_awake";
        public const string DEBUG_MIVO_TITLE_SCENE_START = "debug_mivo_title_scene_start";
        public const string DEBUG_MIVO_CRASH_TRACE = "debug_mivo_crash_trace";
    }

    /// <summary>
    /// Send has no room for parameters. A dictionary with such keys goes through
    /// SendFirebaseDictionaryValues of the host API, which writes it as JSON.
    /// </summary>
    public static class ParameterKey
    {
        /// <summary>
        /// This value and the next are shorter than their constants' names suggest; look for
        /// "mid_hash" and "aid_hash" in the collected data.
        /// </summary>
        public const string QVO_ID_HASH = "mid_hash";
        public const string AUTH_ID_HASH = "aid_hash";
        public const string CLASS_NAME = "class_name";
        public const string FUNCTION_NAME = "function_name";
        public const string PROCESS_NAME = "process_name";
    }
}
