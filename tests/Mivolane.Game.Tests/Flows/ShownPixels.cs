using Mivolane.Engine.Graphics;
using Mivolane.Engine.Nodes;
using Mivolane.Host.Driving;
using SkiaSharp;

namespace Mivolane.Game.Tests.Flows;

/// <summary>The pixels of the screen, one for each screen unit, that a node shows.</summary>
internal sealed class ShownPixels
{
    private const int Width = 750,
        Height = 1624;

    private readonly bool[] _shows;

    private ShownPixels(bool[] shows) => _shows = shows;

    public int Count => _shows.Count(shows => shows);

    /// <summary>Where the node shows, with nothing in front of it: the pixels that change when it is hidden.</summary>
    public static ShownPixels Of(GameDriver game, Node node)
    {
        using var shown = Screen(game);
        node.Hidden = true;
        game.Loop.Display.Invalidate();
        try
        {
            using var hidden = Screen(game);
            var shows = new bool[Width * Height];
            for (var y = 0; y < Height; y++)
            {
                for (var x = 0; x < Width; x++)
                    shows[y * Width + x] = shown.GetPixel(x, y) != hidden.GetPixel(x, y);
            }
            return new ShownPixels(shows);
        }
        finally
        {
            node.Hidden = false;
            game.Loop.Display.Invalidate();
        }
    }

    /// <summary>How many of its pixels lie within an area of the screen.</summary>
    public int Within(Rect area)
    {
        // The screen's units point up, and the pixels' rows run down.
        var rows = SKRectI.Round(new SKRect(area.Min.X, Height - area.Max.Y, area.Max.X, Height - area.Min.Y));
        rows.Intersect(SKRectI.Create(Width, Height));
        var count = 0;
        for (var y = rows.Top; y < rows.Bottom; y++)
        {
            for (var x = rows.Left; x < rows.Right; x++)
                count += _shows[y * Width + x] ? 1 : 0;
        }
        return count;
    }

    /// <summary>How many of its pixels the other shows too.</summary>
    public int Within(ShownPixels other) => _shows.Where((shows, i) => shows && other._shows[i]).Count();

    private static SKBitmap Screen(GameDriver game)
    {
        using var renderer = new Renderer(game.Loop);
        return SKBitmap.Decode(renderer.Screenshot(Width, Height));
    }
}
