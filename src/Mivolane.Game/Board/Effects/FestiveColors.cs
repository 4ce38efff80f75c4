/*
 * Named colours and two palettes that the effects' particle emitters take as their colour lists.
 */
namespace Mivolane.Game.Board.Effects;

/// <summary>The colours of the effects, strong enough to show against the pale map.</summary>
public static class FestiveColors
{
    public static readonly Color Gold = "#FFC928".ToColor();
    public static readonly Color Cream = "#FFF3B0".ToColor();
    public static readonly Color Orange = "#FF9440".ToColor();
    public static readonly Color Sky = "#5CC8FF".ToColor();
    public static readonly Color Violet = "#B57BFF".ToColor();
    public static readonly Color Night = "#101F45".ToColor();

    /// <summary>
    /// Gold fills two of the four places. Static fields are set in the order they are written, so
    /// both lists must stay below the colours they use.
    /// </summary>
    public static readonly IReadOnlyList<Color> Starlight = [Gold, Gold, Cream, Color.White];
    public static readonly IReadOnlyList<Color> Rainbow = [Palette.Alert, Orange, Gold, Palette.Primary, Sky, Violet];
}
