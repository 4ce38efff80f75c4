/*
 * Turns the colour texts into Color values when the type is initialised, and derives the
 * translucent Shadow and Dim from Base. ToColor gives opaque white for a text it cannot parse, so
 * a mistyped colour shows up as white and raises no error. Static fields are set from top to
 * bottom, so a derived colour must stay below its source.
 */
namespace Mivolane.Game.Theme;

/// <summary>The colour texts of <see cref="ColorValue"/>, read once.</summary>
public static class Palette
{
    public static readonly Color Base = ColorValue.BASE.ToColor();
    public static readonly Color Primary = ColorValue.PRIMARY.ToColor();
    public static readonly Color PrimaryFocused = ColorValue.PRIMARY_FOCUSED.ToColor();
    public static readonly Color Alert = ColorValue.ALERT.ToColor();
    public static readonly Color AlertFocused = ColorValue.ALERT_FOCUSED.ToColor();
    /// <summary>
    /// TextOn tests for this colour and answers Base; a back that does not equal it gets Card.
    /// </summary>
    public static readonly Color Attention = ColorValue.ATTENTION.ToColor();
    public static readonly Color Secondary = ColorValue.SECONDARY.ToColor();
    public static readonly Color Tertiary = ColorValue.TERTIARY.ToColor();
    /// <summary>
    /// Serves as TextOn's light text as well as the face of cards, so a change here also recolours
    /// texts.
    /// </summary>
    public static readonly Color Card = ColorValue.CARD.ToColor();
    public static readonly Color CardFocused = ColorValue.CARD_FOCUSED.ToColor();
    public static readonly Color Card2 = ColorValue.CARD2.ToColor();
    public static readonly Color PrimaryAccent = ColorValue.PRIMARY_ACCENT.ToColor();
    public static readonly Color SecondaryAccent = ColorValue.SECONDARY_ACCENT.ToColor();
    public static readonly Color SecondaryAccentFocused = ColorValue.SECONDARY_ACCENT_FOCUSED.ToColor();
    public static readonly Color TertiaryAccent = ColorValue.TERTIARY_ACCENT.ToColor();
    public static readonly Color Background = ColorValue.BACKGROUND.ToColor();
    public static readonly Color BackgroundFocused = ColorValue.BACKGROUND_FOCUSED.ToColor();
    /// <summary>
    /// ModalBackdrop starts from this colour with its alpha set to 0.
    /// </summary>
    public static readonly Color ModelBackground = ColorValue.MODEL_BACKGROUND.ToColor();
    public static readonly Color RewardBackground = ColorValue.REWARD_BACKGROUND.ToColor();

    /// <summary>
    /// Base at 16 % opacity. Above Base's own line it would be derived from a Color not yet set.
    /// </summary>
    public static readonly Color Shadow = Base.WithAlpha(0.16f);

    /// <summary>The wash over whatever lies behind a dialog.</summary>
    public static readonly Color Dim = Base.WithAlpha(0.4f);

    /// <summary>White, but for the yellow that white cannot be read on.</summary>
    public static Color TextOn(Color back) => back == Attention ? Base : Card;
}
