/*
 * Holds the colours as "#RRGGBB" constants, which go into rich text as they are and through
 * ToColor where a colour value is needed, as for the news labels in ConstMessage.
 */
namespace Mivolane.Game.SystemValue;

/// <summary>The palette, as texts so that rich text can use it too. See <see cref="StringExtension.ToColor"/>.</summary>
public static class ColorValue
{
    public const string BASE = "#34525F";
    public const string PRIMARY = "#28D8AD";
    public const string PRIMARY_FOCUSED = "#81E5D0";
    public const string ALERT = "#FF667F";
    public const string ALERT_FOCUSED = "#FF798F";
    public const string ATTENTION = "#E6DD0D";
    public const string SECONDARY = "#2C80FF";
    public const string TERTIARY = "#FFB7B7";
    public const string CARD = "#FFFFFF";
    /// <summary>
    /// Slightly darker than CARD, since white cannot get lighter; the other focused shades are
    /// lighter than their bases.
    /// </summary>
    public const string CARD_FOCUSED = "#F4FBFE";
    public const string CARD2 = "#F0FAFF";
    public const string PRIMARY_ACCENT = "#87979E";
    public const string SECONDARY_ACCENT = "#A6B1B6";
    public const string SECONDARY_ACCENT_FOCUSED = "#B8C3C8";
    public const string TERTIARY_ACCENT = "#E2E2E2";
    public const string BACKGROUND = "#D2DDE2";
    public const string BACKGROUND_FOCUSED = "#E0ECF2";
    public const string MODEL_BACKGROUND = "#AABDC6";
    public const string OLD_PRIMARY = "#58A573";
    public const string THIRD_SECTOR = "#8C8C8C";
    public const string REWARD_BACKGROUND = "#FFFEDB";

    // The backdrop's mountains, indexed by ConstMessage.SEASON.
    public static readonly IReadOnlyList<string> MOUNTAIN_LEFT = ["#FFCECE", "#68B7B1", "#DD653A", "#8481A4"];
    /// <summary>
    /// Pairs with MOUNTAIN_LEFT index by index, so both need four entries in the order of SEASON.
    /// AUTUMN is 2, which gives #DD653A on the left and #F8B62D on the right.
    /// </summary>
    public static readonly IReadOnlyList<string> MOUNTAIN_RIGHT = ["#FFA4A4", "#76CBC5", "#F8B62D", "#A7B0D0"];
}
