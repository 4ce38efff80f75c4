using SkiaSharp;

namespace Mivolane.Engine.Graphics;

/// <summary>A picture, drawn or decoded. It keeps its last few sizes as pixels, so drawing it is mostly a copy.</summary>
public sealed class Sprite
{
    private const int KeptRasters = 6;

    // Above this many pixels a side, stretching a raster costs more than drawing the shapes again.
    private const float LargestStretchedRaster = 768;
    private const float LargestRaster = 4096;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    // Blending two sizes of the pixels costs Skia twelve times as much as stretching the nearest size, for a difference
    // of under 1 % in the pixels of a raster made once.
    private static readonly SKSamplingOptions Reducing = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    private readonly SKPicture? _drawing;
    private readonly SKImage? _bitmap;

    // A cell shows a part of its sheet's pixels, and keeps the sheet, which owns them, alive.
    private readonly SKRect _area;
    private readonly Sprite? _sheet;
    private readonly List<Raster> _rasters = [];

    // What the collector was told that the pixels take.
    private readonly long _pressure;

    // They stand first in the list, which runs from the least to the most recently drawn.
    private int _idleRasters;

    public Sprite(SKPicture drawing, string name = "")
    {
        _drawing = drawing;
        Name = name;
        Size = new Vector2(drawing.CullRect.Right, drawing.CullRect.Bottom);
    }

    private Sprite(SKImage bitmap, string name, bool isKept)
    {
        _bitmap = bitmap;
        _area = SKRect.Create(bitmap.Width, bitmap.Height);
        Name = name;
        Size = new Vector2(bitmap.Width, bitmap.Height);

        // The collector cannot see native pixels, and would let fetched pictures pile up. Told of kept ones, it would
        // only run full collections in vain, each a long pause in the middle of a frame.
        _pressure = isKept ? 0 : BitmapBytes;
        if (_pressure > 0)
            GC.AddMemoryPressure(_pressure);
    }

    private Sprite(Sprite sheet, SKRect area)
    {
        _bitmap = sheet._bitmap;
        _sheet = sheet;
        _area = area;
        Name = sheet.Name;
        Size = new Vector2(area.Width, area.Height);
    }

    ~Sprite()
    {
        if (_pressure > 0)
            GC.RemoveMemoryPressure(_pressure);
    }

    public string Name { get; }
    public Vector2 Size { get; }

    /// <summary>Its shapes, which any thread may draw; null for a decoded picture.</summary>
    public SKPicture? Drawing => _drawing;

    private long BitmapBytes => (long)Size.X * (long)Size.Y * 4;

    /// <summary>Decodes a picture file, on any thread; null when the bytes are none.</summary>
    /// <param name="isKept">Whether it is held for as long as the game runs, as a cache does.</param>
    public static Sprite? Decode(byte[] bytes, string name = "", bool isKept = false)
    {
        if (bytes.Length == 0)
            return null;
        using var encoded = SKImage.FromEncodedData(bytes);
        var pixels = encoded?.ToRasterImage(ensurePixelData: true);
        return pixels is null ? null : new Sprite(pixels, name, isKept);
    }

    /// <summary>One cell of a decoded sheet, which shares the sheet's pixels; rows count from the top.</summary>
    public Sprite Cell(int column, int row, int columns, int rows)
    {
        if (_bitmap is null)
            throw new InvalidOperationException($"{Name} is a drawing, not a sheet.");
        var (width, height) = (MathF.Floor(_area.Width / columns), MathF.Floor(_area.Height / rows));
        return new Sprite(
            _sheet ?? this,
            SKRect.Create(_area.Left + column * width, _area.Top + row * height, width, height)
        );
    }

    /// <summary>Draws into <paramref name="target"/> with the paint's alpha and colour filter.</summary>
    /// <param name="context">Where to draw.</param>
    /// <param name="target">The rectangle that it is stretched over.</param>
    /// <param name="paint">Applied in every frame, which for a colour filter is slow.</param>
    /// <param name="tint">A lasting colour to multiply with, which is kept with the pixels.</param>
    public void Draw(in DrawContext context, SKRect target, SKPaint paint, SKColor? tint = null)
    {
        var pixels = new Vector2(target.Width, target.Height) * context.PixelScale;
        if (pixels.X < 0.5f || pixels.Y < 0.5f)
            return;

        var longest = MathF.Max(pixels.X, pixels.Y);
        if (context.IsSteady && context.IsUpright && longest <= LargestRaster)
        {
            DrawOnPixelGrid(context, target, RasterOf(pixels, tint, context.Rasters), paint);
            return;
        }

        // While the scale is animated, one raster serves every frame: the resting one if it is sharp enough.
        var resting = new Vector2(target.Width, target.Height) * context.ScreenScale;
        if (pixels.X <= resting.X * 1.25f && MathF.Max(resting.X, resting.Y) <= LargestRaster)
            context.Canvas.DrawImage(RasterOf(resting, tint, context.Rasters), target, Smooth, paint);
        else if (longest <= LargestStretchedRaster)
            context.Canvas.DrawImage(RasterOf(NextPowerOfTwo(longest), tint, context.Rasters), target, Smooth, paint);
        else
        {
            using var filter = TintFilter(tint);
            paint.ColorFilter ??= filter;
            DrawSource(context.Canvas, target, paint);
        }
    }

    /// <summary>Frees the kept pixels now; the next drawing makes them again.</summary>
    public void DropRasters() => DropOldest(_rasters.Count);

    /// <summary>Frees the kept pixels that have not been drawn since the last call.</summary>
    internal void DropIdleRasters()
    {
        DropOldest(_idleRasters);
        _idleRasters = _rasters.Count;
    }

    internal static SKColorFilter? TintFilter(SKColor? tint) =>
        tint is { } color ? SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate) : null;

    private Vector2 NextPowerOfTwo(float longest) =>
        Size * (BitOperations.RoundUpToPowerOf2((uint)MathF.Ceiling(longest)) / MathF.Max(Size.X, Size.Y));

    private static void DrawOnPixelGrid(in DrawContext context, SKRect target, SKImage raster, SKPaint paint)
    {
        var corner = context.Matrix.MapPoint(target.Left, target.Top);
        context.Canvas.ResetMatrix();
        context.Canvas.DrawImage(
            raster,
            MathF.Round(corner.X),
            MathF.Round(corner.Y),
            SKSamplingOptions.Default,
            paint
        );
        context.Canvas.SetMatrix(context.Matrix);
    }

    private SKImage RasterOf(Vector2 pixels, SKColor? tint, PendingRasters? pending)
    {
        var width = Math.Max(1, (int)MathF.Round(pixels.X));
        var height = Math.Max(1, (int)MathF.Round(pixels.Y));
        for (var i = _rasters.Count - 1; i >= 0; i--)
        {
            var kept = _rasters[i];
            if (!IsAbout(kept.Image.Width, width) || !IsAbout(kept.Image.Height, height) || kept.Tint != tint)
                continue;
            if (i < _idleRasters)
                _idleRasters--;
            _rasters.RemoveAt(i);
            _rasters.Add(kept);

            // Drawn at once, the pixels must be there.
            if (pending is null)
                kept.Finish();
            return kept.Image;
        }

        if (_rasters.Count == KeptRasters)
            DropOldest(1);
        var raster = new Raster(new SKImageInfo(width, height), tint, this);
        _rasters.Add(raster);
        if (pending is null)
            raster.Finish();
        else
            pending.Add(raster.Finish);
        return raster.Image;
    }

    // A layout may come out a fraction of a pixel larger or smaller on another screen, which would round to another size
    // of pixels. A raster that is a pixel off looks the same, and costs a copy instead of drawing the shapes again.
    private static bool IsAbout(int kept, int wanted) => Math.Abs(kept - wanted) <= 1;

    private void DropOldest(int count)
    {
        for (var i = 0; i < count; i++)
            _rasters[i].Dispose();
        _rasters.RemoveRange(0, count);
        _idleRasters = Math.Max(0, _idleRasters - count);
    }

    /// <summary>
    /// Pixels of one size and tint, named at once and drawn by <see cref="Finish"/>, on any thread, before anything
    /// draws them.
    /// </summary>
    private sealed class Raster : IDisposable
    {
        private readonly SKBitmap _pixels;
        private Sprite? _source;

        public Raster(SKImageInfo info, SKColor? tint, Sprite source)
        {
            // A recorded frame may hold the picture for longer than the sprite does, so the pixels go with it.
            _pixels = new SKBitmap(info);
            using var pixmap = _pixels.PeekPixels();
            Image = SKImage.FromPixels(pixmap, (_, pixels) => ((SKBitmap)pixels).Dispose(), _pixels);
            Tint = tint;
            _source = source;
        }

        public SKImage Image { get; }
        public SKColor? Tint { get; }

        public void Finish()
        {
            if (_source is not { } source)
                return;
            _source = null;
            var info = _pixels.Info;
            using var surface = SKSurface.Create(info, _pixels.GetPixels(), _pixels.RowBytes);
            surface.Canvas.Clear(SKColors.Transparent);
            using var filter = TintFilter(Tint);
            using var paint = new SKPaint { ColorFilter = filter };
            source.DrawSource(surface.Canvas, info.Rect, paint);
        }

        public void Dispose()
        {
            _source = null;
            Image.Dispose();
        }
    }

    private void DrawSource(SKCanvas canvas, SKRect target, SKPaint paint)
    {
        if (_bitmap is not null)
        {
            canvas.DrawImage(_bitmap, _area, target, Reducing, paint);
            return;
        }

        // A paint sends the drawing through a layer of its own, so a neutral one is left out.
        var needsLayer = paint.Color.Alpha < 255 || paint.ColorFilter is not null;
        var placement = SKMatrix.CreateScaleTranslation(
            target.Width / Size.X,
            target.Height / Size.Y,
            target.Left,
            target.Top
        );
        canvas.DrawPicture(_drawing, in placement, needsLayer ? paint : null);
    }
}
