using System.Collections.Concurrent;
using SkiaSharp;

namespace Mivolane.Content.Drawings;

/// <summary>Paints collages from any thread. Parsing SVG is the slow part, so each distinct piece is parsed once.</summary>
/// <param name="file">What to blame when a piece cannot be drawn.</param>
public sealed class Easel(string file)
{
    // Pieces are drawn around their own origin, and a document shows nothing outside its box.
    private const int Margin = 1024;

    private readonly ConcurrentDictionary<string, Lazy<SKPicture>> _pictures = [];

    public void Paint(SKCanvas canvas, Collage collage)
    {
        foreach (var (svg, place) in collage.Pieces)
        {
            var picture = _pictures.GetOrAdd(svg, piece => new Lazy<SKPicture>(() => Parse(piece))).Value;
            canvas.DrawPicture(picture, place.PreConcat(Place.At(-Margin, -Margin)));
        }
    }

    /// <summary>A sprite for the game.</summary>
    public byte[] Record(Collage collage, int width, int height)
    {
        using var recorder = new SKPictureRecorder();
        Paint(recorder.BeginRecording(SKRect.Create(width, height)), collage);
        using var picture = recorder.EndRecording();
        using var data = picture.Serialize();
        return data.ToArray();
    }

    private SKPicture Parse(string svg)
    {
        var document = Drawing.Document(3 * Margin, 3 * Margin, Place.At(Margin, Margin).Wrap(svg));
        return SKPicture.Deserialize(Drawing.ToRecording(document, file));
    }
}
