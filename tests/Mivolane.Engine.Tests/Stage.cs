using Microsoft.Extensions.Time.Testing;

namespace Mivolane.Engine.Tests;

/// <summary>A frame loop with a hand-turned clock, and frames of a length that keeps the sums simple.</summary>
public sealed class Stage
{
    public const float FrameSeconds = 0.05f;

    private readonly FakeTimeProvider _clock = new();

    public Stage(Action<Binder>? install = null)
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "content", "game");
        Loop = new FrameLoop(new FrameLoopSettings { Clock = _clock, ResourceFolder = folder }, install);
        Loop.Log.Written += entry => Exceptions.AddRange(entry.Exception is null ? [] : [entry.Exception]);
    }

    public FrameLoop Loop { get; }
    public Scene Root => Loop.Root;
    public List<Exception> Exceptions { get; } = [];

    public void Step(float seconds = FrameSeconds)
    {
        for (var frame = 0; frame < MathF.Round(seconds / FrameSeconds); frame++)
        {
            // The clock stands still while the work of the last frame ends, as under the game's driver.
            while (Loop.Background.Pending.ToArray() is { Length: > 0 } pending)
                Task.WaitAny(pending);
            _clock.Advance(TimeSpan.FromMilliseconds(50));
            Loop.Tick();
        }
    }

    /// <summary>Puts a finger down on the first point and lifts it at the last.</summary>
    public void Swipe(params Vector2[] points)
    {
        Loop.Input.Down(0, points[0]);
        Step();
        foreach (var point in points[1..])
        {
            Loop.Input.Move(0, point);
            Step();
        }
        Loop.Input.Up(0);
        Step();
    }
}
