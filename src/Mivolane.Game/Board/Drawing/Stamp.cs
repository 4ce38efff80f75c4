using System.Numerics;
using SkiaSharp;

namespace Mivolane.Game.Board.Drawing;

/// <summary>A small drawing that is kept as pixels. Its owner decides when those are worth making again.</summary>
/// <param name="size">In the drawing's own units.</param>
/// <param name="draw">Draws around the origin, y down, with an anti-aliased paint.</param>
public sealed class Stamp(Vector2 size, Action<SKCanvas, SKPaint> draw) : IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private SKImage? _image;
    private Vector2 _pixels;

    // For drawing many copies in one call. They only grow; a copy placed at the scale of 0 leaves no mark.
    private SKRect[] _wholes = [];
    private SKRotationScaleMatrix[] _placings = [];

    /// <summary>The pixels to the drawing's unit that it is kept at; 0 while there are none.</summary>
    public float Scale { get; private set; }

    public void Rasterise(float scale)
    {
        if (scale == Scale)
            return;
        Dispose();

        // Even sides put the centre on a pixel's corner; the clear rim smooths the edge when it is stretched.
        (Scale, _pixels) = (scale, 2 * Vector2.Round(size * scale / 2 + new Vector2(1.5f)));
        using var surface = SKSurface.Create(new SKImageInfo((int)_pixels.X, (int)_pixels.Y));
        using var paint = new SKPaint { IsAntialias = true };
        surface.Canvas.Translate(_pixels.X / 2, _pixels.Y / 2);
        surface.Canvas.Scale(scale);
        draw(surface.Canvas, paint);
        _image = surface.Snapshot();
    }

    /// <summary>Copies the pixels as they are, around the nearest pixel: sharp and quick.</summary>
    public void Copy(SKCanvas canvas, SKPoint centre, SKPaint paint) =>
        canvas.DrawImage(
            _image,
            MathF.Round(centre.X) - _pixels.X / 2,
            MathF.Round(centre.Y) - _pixels.Y / 2,
            SKSamplingOptions.Default,
            paint
        );

    /// <summary>Draws at any scale and between pixels, for smooth motion.</summary>
    public void Stretch(SKCanvas canvas, SKPoint centre, float scale, SKPaint paint)
    {
        var half = _pixels * (scale / Scale / 2);
        canvas.DrawImage(
            _image,
            new SKRect(centre.X - half.X, centre.Y - half.Y, centre.X + half.X, centre.Y + half.Y),
            Smooth,
            paint
        );
    }

    /// <summary>Like <see cref="Stretch"/> around each centre, at a fraction of the cost of as many calls.</summary>
    public void StretchAll(SKCanvas canvas, ReadOnlySpan<(SKPoint Centre, float Scale)> places, SKPaint paint)
    {
        if (places.IsEmpty)
            return;
        if (places.Length > _placings.Length)
        {
            var room = (int)BitOperations.RoundUpToPowerOf2((uint)places.Length);
            (_wholes, _placings) = (new SKRect[room], new SKRotationScaleMatrix[room]);
        }
        var whole = SKRect.Create(_pixels.X, _pixels.Y);
        for (var i = 0; i < _placings.Length; i++)
        {
            var (centre, scale) = i < places.Length ? places[i] : default;
            var stretch = scale / Scale;
            _wholes[i] = whole;
            _placings[i] = new SKRotationScaleMatrix(
                stretch,
                0,
                centre.X - _pixels.X * stretch / 2,
                centre.Y - _pixels.Y * stretch / 2
            );
        }
        canvas.DrawAtlas(_image, _wholes, _placings, Smooth, paint);
    }

    /// <summary>Frees the pixels. The stamp can be rasterised again.</summary>
    public void Dispose()
    {
        _image?.Dispose();
        (_image, Scale) = (null, 0);
    }
}
