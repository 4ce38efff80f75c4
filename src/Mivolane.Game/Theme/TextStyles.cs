namespace Mivolane.Game.Theme;

/// <summary>ExtraBold for headings and figures, Medium for prose.</summary>
public static class TextStyles
{
    /// <summary>The name of a page, a panel or a dialog.</summary>
    public static readonly TextStyle Title = new TextStyle(38, FontWeight.Bold, Palette.Base).Centered;

    public static readonly TextStyle Heading = new(32, FontWeight.Bold, Palette.Base);
    public static readonly TextStyle Strong = new(28, FontWeight.Bold, Palette.Base);

    /// <summary>The quiet word that says what a figure is.</summary>
    public static readonly TextStyle Note = new(24, FontWeight.Bold, Palette.PrimaryAccent);

    public static readonly TextStyle Figure = new(56, FontWeight.Bold, Palette.Primary) { LineSpacing = 1.15f };

    public static readonly TextStyle Body = new(28, FontWeight.Regular, Palette.Base)
    {
        Wraps = true,
        LineSpacing = 1.6f,
    };

    public static readonly TextStyle Caption = new(24, FontWeight.Regular, Palette.PrimaryAccent);

    /// <summary>What a character says, and the message of a celebration.</summary>
    public static readonly TextStyle Speech = Body.Centered with { Size = 30, Weight = FontWeight.Bold };

    /// <summary>A cheer that stands over the blurred map, without a card.</summary>
    public static readonly TextStyle Shout = Title.Sized(60).In(Palette.Card).Outlined(Palette.Base, 7);

    public static readonly TextStyle Button = new TextStyle(32, FontWeight.Bold, Palette.Card).Centered;
    public static readonly TextStyle Tag = new TextStyle(22, FontWeight.Bold, Palette.Card).Centered;
}
