using System.Diagnostics;
using Mivolane.Engine.Graphics;
using SkiaSharp;

namespace Mivolane.Host.Driving;

public readonly record struct BenchResult(double MedianMs, double Percentile99Ms, long BytesPerFrame);

// Looking at the game, and reaching into it.
public sealed partial class GameDriver
{
    private Renderer? _renderer;

    private Renderer Renderer => _renderer ??= new Renderer(Loop);
    private SKImageInfo Picture => new((int)(432 * _options.Scale), (int)(936 * _options.Scale));

    public ScreenView See() => ScreenReader.Read(Loop);

    public void Shot(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".");
        File.WriteAllBytes(path, Renderer.Screenshot(Picture.Width, Picture.Height));
    }

    /// <summary>Updates and draws in full. Waiting for the server is not counted, as it is not in the window.</summary>
    public BenchResult Bench(int frames)
    {
        if (frames is < 1 or > 1_000_000)
            throw new ArgumentException("A benchmark takes from 1 to 1000000 frames.");

        using var surface = SKSurface.Create(Picture);
        var times = new double[frames];
        var bytes = 0L;
        foreach (ref var time in times.AsSpan())
        {
            _time.Advance(FrameTime);
            var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            Session.Tick();
            Renderer.Draw(surface.Canvas, Picture.Rect);
            time = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
            FinishBackgroundWork();
        }
        Array.Sort(times);
        return new BenchResult(times[frames / 2], times[(int)Math.Ceiling(frames * 0.99) - 1], bytes / frames);
    }

    /// <summary>What the oldest scene that binds it, or else the project, serves.</summary>
    public T Resolve<T>()
        where T : class
    {
        var owner = Loop.Scenes.Loaded.Append(Loop.Root).FirstOrDefault(scene => scene.Container.Serves<T>());
        T? service = null;
        Invoke(() => service = owner?.Container.Resolve<T>());
        return service ?? throw Failure($"Nothing serves {typeof(T).Name}.");
    }

    /// <summary>The first such component in the loaded scenes, inactive nodes included.</summary>
    public T Find<T>()
        where T : class => Loop.Scenes.FindComponent<T>() ?? throw Failure($"No scene holds a {typeof(T).Name}.");

    /// <summary>Calls into the game between frames, so that whatever the call awaits comes back to the loop.</summary>
    public void Invoke(Action action)
    {
        Loop.Invoke(action);
        FinishBackgroundWork();
    }
}
