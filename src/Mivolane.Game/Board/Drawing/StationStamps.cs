using Mivolane.Game.Board.Route;
using SkiaSharp;

namespace Mivolane.Game.Board.Drawing;

/// <summary>How a station looks from near and from far.</summary>
public static class StationStamps
{
    /// <summary>The units of a board's drawing to the world unit; text cannot be set as small as the world counts.</summary>
    public const float BoardUnits = 100;

    private const float Rim = 3.5f;
    private const float ShadowDrop = 3;

    private static readonly TextStyle Name = new(26, FontWeight.Bold, Palette.Card);

    /// <summary>Its pixels take the colour that the board has when they are made.</summary>
    public static Stamp Board(StationStatus station, Font font)
    {
        var size = station.backgroud.Bounds.Size * BoardUnits;
        var name = new TextBlock(station.label, font, Name);
        return new Stamp(size + new Vector2(2 * Rim, 2 * (Rim + ShadowDrop)), (canvas, paint) =>
        {
            Pill(canvas, paint, size / 2 + new Vector2(Rim), ShadowDrop, Palette.Shadow);
            Pill(canvas, paint, size / 2 + new Vector2(Rim), 0, Palette.Card);
            Pill(canvas, paint, size / 2, 0, station.backgroud.Color);
            name.Draw(canvas, new SKPoint(-name.Size.X / 2, -name.Size.Y / 2), paint, Name.Color);
        });
    }

    /// <summary>One unit across: hollow until the station has been reached.</summary>
    public static Stamp Dot(bool isReached) => new(Vector2.One, (canvas, paint) =>
        {
            Pill(canvas, paint, new Vector2(0.5f), 0, isReached ? Palette.Card : Palette.PrimaryAccent);
            Pill(canvas, paint, new Vector2(isReached ? 0.39f : 0.33f), 0, isReached ? Palette.Base : Palette.Card);
        });

    private static void Pill(SKCanvas canvas, SKPaint paint, Vector2 half, float drop, Color color)
    {
        paint.Color = color.ToSkia();
        canvas.DrawRoundRect(new SKRect(-half.X, drop - half.Y, half.X, drop + half.Y), half.Y, half.Y, paint);
    }
}
