/*
 * Ties a how-to topic's title to the page behind its button and to the analytics keys for tapping
 * and viewing it. SystemMenuController asks the instance for the tapped key and then hands it to
 * HowtoDetailComponent, which shows the page and writes the title into a label. When that
 * component is enabled, it passes the label's text to the static lookup for the viewed key. Both
 * lookups go through EventKeys, so the title text itself is the identifier.
 */
using Key = Mivolane.Game.Services.FirebaseAnalytics.Key;

namespace Mivolane.Game.Shell.Menu.HowTo;

/// <summary>One topic of the how-to, on the button that opens it.</summary>
public sealed class HowToStatus : Component
{
    public const string BASIC_RULE = "基本ルール";
    public const string TICKET = "きっぷ";
    public const string FOOTPRINT = "あしあと";
    public const string DISTANCE = "移動距離";
    public const string MISSION = "みっしょん";
    public const string MYNOTE = "まい手帖";
    public const string CHARA = "キャラ";
    public const string MIVOLANE_TIME = "ミボラネの時間";
    public const string NEWS_MIVOLANE_FAN = "お知らせ・ミボラネふぁん！";
    public const string ACCOUNT = "アカウント・データ引継ぎ";

    public required string title;

    /// <summary>Its page, built when it is first opened.</summary>
    public required Lazy<ScrollView> selectDetail;

    public string GetFirebaseTappedEventKey() => EventKeys(title).Tapped;

    public static string GetFirebaseViewedEventKey(string title) => EventKeys(title).Viewed;

    /// <summary>
    /// Matches the title exactly and keeps both keys of a topic in one row. TICKET, for example,
    /// yields the tapped and viewed keys that end in HOWTO_TICKET, while a title outside the
    /// constants throws for either lookup.
    /// </summary>
    private static (string Tapped, string Viewed) EventKeys(string title) =>
        title switch
        {
            BASIC_RULE => (Key.TAPPED_MIVO_HOWTO_BASIC_RULE, Key.VIEWED_MIVO_HOWTO_BASIC_RULE),
            TICKET => (Key.TAPPED_MIVO_HOWTO_TICKET, Key.VIEWED_MIVO_HOWTO_TICKET),
            FOOTPRINT => (Key.TAPPED_MIVO_HOWTO_ASHIATO, Key.VIEWED_MIVO_HOWTO_ASHIATO),
            DISTANCE => (Key.TAPPED_MIVO_HOWTO_MOVING_DISTANCE, Key.VIEWED_MIVO_HOWTO_MOVING_DISTANCE),
            MISSION => (Key.TAPPED_MIVO_HOWTO_MISSION, Key.VIEWED_MIVO_HOWTO_MISSION),
            MYNOTE => (Key.TAPPED_MIVO_HOWTO_MYTECHO, Key.VIEWED_MIVO_HOWTO_MYTECHO),
            CHARA => (Key.TAPPED_MIVO_HOWTO_CHARACTER, Key.VIEWED_MIVO_HOWTO_CHARACTER),
            MIVOLANE_TIME => (Key.TAPPED_MIVO_HOWTO_MIVOLANE_TIME, Key.VIEWED_MIVO_HOWTO_MIVOLANE_TIME),
            NEWS_MIVOLANE_FAN => (Key.TAPPED_MIVO_HOWTO_BASIC_NEWS_FAN, Key.VIEWED_MIVO_HOWTO_BASIC_NEWS_FAN),
            ACCOUNT => (Key.TAPPED_MIVO_HOWTO_ACCOUNT_DATA, Key.VIEWED_MIVO_HOWTO_ACCOUNT_DATA),
            _ => throw new ArgumentException("invalid how to title!"),
        };
}
