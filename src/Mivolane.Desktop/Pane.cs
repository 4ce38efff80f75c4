using SkiaSharp;

namespace Mivolane.Desktop;

/// <summary>A frame loop's screen, shown in a part of the window.</summary>
internal sealed class Pane(FrameLoop loop) : IDisposable
{
    private readonly Renderer _renderer = new(loop);

    public FrameLoop Loop => loop;

    /// <summary>In the window's pixels.</summary>
    public SKRectI Area { get; set; }

    public bool Contains(Vector2 pixel) => ((SKRect)Area).Contains(pixel.X, pixel.Y);

    public Vector2 ToScreen(Vector2 pixel) =>
        new Vector2((pixel.X - Area.Left) / Area.Width, (Area.Bottom - pixel.Y) / Area.Height) * loop.ScreenSize;

    /// <returns>False when nothing had changed since the last frame, which is still there.</returns>
    public bool Draw(SKSurface surface) => _renderer.Draw(surface, Area);

    /// <summary>Where the last <see cref="Draw"/> changed the window's pixels.</summary>
    public IReadOnlyList<SKRectI> Changed => _renderer.Changed;

    public void Dispose() => _renderer.Dispose();
}
