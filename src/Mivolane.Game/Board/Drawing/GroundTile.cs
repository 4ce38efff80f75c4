using SkiaSharp;

namespace Mivolane.Game.Board.Drawing;

/// <summary>A square of the ground at one scale. Columns count to the right of the world's origin, rows down from it.</summary>
public readonly record struct GroundTile(Vector2 Scale, int Column, int Row)
{
    /// <summary>In pixels.</summary>
    public const int Side = 256;

    public Rect Area => new(new Vector2(Column, -Row - 1) * Side / Scale, new Vector2(Column + 1, -Row) * Side / Scale);

    /// <summary>The tiles of a scale that a part of the world touches, for a foreach.</summary>
    public static Block Covering(Rect area, Vector2 scale)
    {
        var (min, max) = (area.Min * scale / Side, area.Max * scale / Side);
        return new Block(scale, new SKRectI(Floor(min.X), Floor(-max.Y), Floor(max.X), Floor(-min.Y)));

        static int Floor(float value) => (int)MathF.Floor(value);
    }

    /// <summary>Its place on the canvas, in whole pixels so that neighbours meet without a seam.</summary>
    public SKRect PixelsIn(in MapView view)
    {
        var side = view.Scale / Scale * Side;
        var min = Vector2.Round(view.Origin + new Vector2(Column, Row) * side);
        var max = Vector2.Round(view.Origin + new Vector2(Column + 1, Row + 1) * side);
        return new SKRect(min.X, min.Y, max.X, max.Y);
    }

    public struct Block(Vector2 scale, SKRectI range)
    {
        private int _index = -1;

        public readonly GroundTile Current => new(scale, range.Left + _index % Columns, range.Top + _index / Columns);

        private readonly int Columns => range.Width + 1;

        public readonly Block GetEnumerator() => this;

        public bool MoveNext() => ++_index < Columns * (range.Height + 1);
    }
}
