using SkiaSharp;

namespace Mivolane.Engine.Graphics;

/// <summary>
/// Skia draws on one thread. A frame is recorded instead, and played back into bands of the surface's pixels by
/// several threads at once. The frame's own thread takes every band that no other has begun, so a frame whose helpers
/// are late costs what it would have cost alone.
/// </summary>
internal sealed class Bands : IThreadPoolWorkItem, IDisposable
{
    // A few threads take most of the gain, and leave the other cores to the server and the workers.
    private static readonly int Threads = Math.Clamp(Environment.ProcessorCount - 1, 1, 4);

    // Most of a frame's cost lies in a part of the screen: more bands than threads let the threads even out.
    private const int BandsPerThread = 2;

    // In pixels. Whatever crosses several bands is set up in each of them, so thinner bands save less than they cost.
    private const int Shortest = 32;

    private readonly SKPictureRecorder _recorder = new();
    private readonly SKPixmap _pixels = new();
    private readonly ManualResetEventSlim _finished = new();
    private readonly List<(SKSurface Surface, SKRectI Area)> _bands = [];
    private readonly List<int> _playing = [];
    private (IntPtr Pixels, SKImageInfo Info, SKRectI Area) _wrapped;
    private SKPicture? _frame;

    // The frame's number, how many bands it has and how many of them were taken, in one word so that a helper can
    // take a band of the frame that it saw and of no other.
    private long _work;
    private int _unfinished;

    /// <summary>
    /// A canvas to record the frame on, or null where the surface's pixels are out of reach. The bands write to the
    /// pixels past the surface, so no snapshot of it may share them.
    /// </summary>
    public SKCanvas? Begin(SKSurface surface, SKRect area)
    {
        if (Threads == 1 || !surface.PeekPixels(_pixels))
            return null;
        var pixels = SKRectI.Intersect(SKRectI.Round(area), _pixels.Info.Rect);
        if (pixels.Height < 2 * Shortest)
            return null;
        Wrap(pixels);
        return _recorder.BeginRecording(area, useRTree: true);
    }

    /// <summary>Draws what was recorded since <see cref="Begin"/>, and returns once every band is done.</summary>
    /// <param name="parts">The only parts of the surface that the recording draws on, if it is known.</param>
    public void Play(IReadOnlyList<SKRectI>? parts = null)
    {
        using var frame = _recorder.EndRecording();
        _playing.Clear();
        for (var band = 0; band < _bands.Count; band++)
        {
            if (parts is null || Reaches(_bands[band].Area, parts))
                _playing.Add(band);
        }
        if (_playing.Count == 0)
            return;

        _frame = frame;
        _finished.Reset();
        _unfinished = _playing.Count;
        var frameNumber = (_work >> 32) + 1;
        Interlocked.Exchange(ref _work, frameNumber << 32 | (long)_playing.Count << 16);

        // Where a frame changes a band or two, as a pulse on a screen at rest, this thread is done before a helper
        // would have woken, and waking helpers in every frame costs as much again as the drawing.
        for (var helper = 1; helper < Math.Min(Threads, _playing.Count); helper++)
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
        PlayBands();
        _finished.Wait();
        _frame = null;
    }

    public void Dispose()
    {
        Unwrap();
        _recorder.Dispose();
        _pixels.Dispose();
        _finished.Dispose();
    }

    void IThreadPoolWorkItem.Execute() => PlayBands();

    private void PlayBands()
    {
        while (true)
        {
            var work = Volatile.Read(ref _work);
            var (count, next) = ((int)(work >> 16) & 0xFFFF, (int)work & 0xFFFF);
            if (next >= count)
                return;
            if (Interlocked.CompareExchange(ref _work, work + 1, work) != work)
                continue;

            var (surface, area) = _bands[_playing[next]];
            var canvas = surface.Canvas;
            canvas.Save();
            canvas.Translate(-area.Left, -area.Top);
            canvas.DrawPicture(_frame);
            canvas.Restore();
            if (Interlocked.Decrement(ref _unfinished) == 0)
                _finished.Set();
        }
    }

    private void Wrap(SKRectI area)
    {
        var wrapped = (_pixels.GetPixels(), _pixels.Info, area);
        if (wrapped == _wrapped)
            return;
        Unwrap();
        _wrapped = wrapped;

        var count = Math.Clamp(area.Height / Shortest, 1, Threads * BandsPerThread);
        for (var band = 0; band < count; band++)
        {
            var (top, bottom) = (area.Top + area.Height * band / count, area.Top + area.Height * (band + 1) / count);
            var start = _pixels.GetPixels() + top * _pixels.RowBytes + area.Left * _pixels.BytesPerPixel;
            var info = _pixels.Info.WithSize(area.Width, bottom - top);
            _bands.Add(
                (SKSurface.Create(info, start, _pixels.RowBytes), new SKRectI(area.Left, top, area.Right, bottom))
            );
        }
    }

    private static bool Reaches(SKRectI band, IReadOnlyList<SKRectI> parts)
    {
        for (var i = 0; i < parts.Count; i++)
        {
            if (band.IntersectsWith(parts[i]))
                return true;
        }
        return false;
    }

    private void Unwrap()
    {
        foreach (var (surface, _) in _bands)
            surface.Dispose();
        _bands.Clear();
        _wrapped = default;
    }
}
