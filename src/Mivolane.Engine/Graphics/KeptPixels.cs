using SkiaSharp;

namespace Mivolane.Engine.Graphics;

/// <summary>
/// What a graphic drew in a part of the canvas, kept as pixels while it stands still: copying them costs a fraction of
/// drawing smoothed shapes again. The owner tells when they are out of date.
/// </summary>
public sealed class KeptPixels : IDisposable
{
    private SKImage? _image;

    public bool IsEmpty => _image is null;

    /// <summary>
    /// Makes pixels of <paramref name="area"/>, in the pixels of the canvas, from what <paramref name="draw"/> draws on
    /// a canvas that counts in those pixels. A recorded frame has them drawn before it is played back, beside other new
    /// pixels, so <paramref name="draw"/> may run on another thread, but before the frame is shown.
    /// </summary>
    public void Make(in DrawContext context, SKRectI area, Action<SKCanvas> draw)
    {
        Dispose();
        if (area.Width <= 0 || area.Height <= 0)
            return;

        // A recorded frame may hold the image for longer than this does, so the pixels go with the image.
        var pixels = new SKBitmap(new SKImageInfo(area.Width, area.Height));
        using (var pixmap = pixels.PeekPixels())
            _image = SKImage.FromPixels(pixmap, (_, bitmap) => ((SKBitmap)bitmap).Dispose(), pixels);

        var origin = area.Location;
        void Fill()
        {
            using var surface = SKSurface.Create(pixels.Info, pixels.GetPixels(), pixels.RowBytes);
            surface.Canvas.Clear(SKColors.Transparent);
            surface.Canvas.Translate(-origin.X, -origin.Y);
            draw(surface.Canvas);
        }
        if (context.Rasters is { } pending)
            pending.Add(Fill);
        else
            Fill();
    }

    /// <summary>Copies the pixels with their top left corner on the given pixel of the canvas.</summary>
    public void Copy(in DrawContext context, SKPointI corner)
    {
        if (_image is null)
            return;
        var canvas = context.Canvas;
        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(_image, corner.X, corner.Y, SKSamplingOptions.Default);
        canvas.Restore();
    }

    /// <summary>Frees the pixels.</summary>
    public void Dispose()
    {
        _image?.Dispose();
        _image = null;
    }
}
