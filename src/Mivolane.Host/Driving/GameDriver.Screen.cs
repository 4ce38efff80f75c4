using System.Diagnostics;
using Mivolane.Engine.Graphics;
using SkiaSharp;

namespace Mivolane.Host.Driving;

// Looking at the game, and reaching into it.
public sealed partial class GameDriver
{
    private Renderer? _renderer;
    private SKSurface? _surface;

    /// <summary>
    /// While set, every frame is drawn too, unless nothing in it changed, and its cost added here: its time, with any wait
    /// for work that it takes ahead of time, and what every thread allocated meanwhile. Waiting for the server is not
    /// counted.
    /// </summary>
    public FrameCosts? Measured { get; set; }

    private Renderer Renderer => _renderer ??= new Renderer(Loop);
    private SKImageInfo Picture => new((int)(432 * _options.Scale), (int)(936 * _options.Scale));

    public ScreenView See() => ScreenReader.Read(Loop);

    public void Shot(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".");
        File.WriteAllBytes(path, Renderer.Screenshot(Picture.Width, Picture.Height));
    }

    /// <summary>Updates so many frames, and draws each in which something changed.</summary>
    public FrameCosts Bench(int frames)
    {
        if (frames is < 1 or > 1_000_000)
            throw new ArgumentException("A benchmark takes from 1 to 1000000 frames.");

        var costs = new FrameCosts();
        var outer = Measured;
        Measured = costs;
        StepFrames(frames);
        Measured = outer;
        return costs;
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

    private void TickAndDraw(FrameCosts costs)
    {
        _surface ??= SKSurface.Create(Picture);
        // The bands of a frame are drawn, and its new pixels made, on other threads. Counting what they all allocated
        // takes a while, which is left out of the frame's time.
        var allocated = GC.GetTotalAllocatedBytes(precise: true);
        var start = Stopwatch.GetTimestamp();
        Session.Tick();
        var isDrawn = Renderer.Draw(_surface, Picture.Rect);
        var time = Stopwatch.GetElapsedTime(start);
        costs.Add(time, GC.GetTotalAllocatedBytes(precise: true) - allocated, isDrawn);
    }
}
