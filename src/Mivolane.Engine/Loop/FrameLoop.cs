using Mivolane.Engine.Audio;
using Mivolane.Engine.Injection;
using Mivolane.Engine.Input;
using Mivolane.Engine.Tweening;

namespace Mivolane.Engine.Loop;

public sealed record FrameLoopSettings
{
    public required TimeProvider Clock { get; init; }

    /// <summary>The folder of the files that ship with the program.</summary>
    public required string ResourceFolder { get; init; }

    public Vector2 ScreenSize { get; init; } = new(750, 1624);
    public Log Log { get; init; } = new();
    public int? Seed { get; init; }
}

/// <summary>One running screen with all that lives on it. Nothing is shared between loops.</summary>
public sealed class FrameLoop : IDisposable
{
    public const float FixedDeltaTime = 0.02f;

    // After a stall, animations go on from where they were instead of leaping to their end.
    private const float LongestFrame = 0.1f;
    private const float ShortestFrame = 0.0001f;

    private readonly FrameContext _context;
    private long _lastTimestamp;
    private float _unspentFixedTime;

    /// <param name="settings">What the loop runs on.</param>
    /// <param name="installProject">Binds what lasts for the whole run.</param>
    public FrameLoop(FrameLoopSettings settings, Action<Binder>? installProject = null)
    {
        Clock = settings.Clock;
        ScreenSize = settings.ScreenSize;
        Log = settings.Log;
        Random = settings.Seed is { } seed ? new Random(seed) : new Random();
        Resources = new Resources(settings.ResourceFolder);
        _context = new FrameContext(Log);
        _lastTimestamp = Clock.GetTimestamp();

        Background = new BackgroundWork();
        Components = new ComponentRunner(Log);
        Waits = new WaitList(this);
        Tweens = new TweenRunner(Log);
        Display = new DisplayList(this);
        Input = new PointerInput(this);
        Scenes = new SceneManager(this);
        Root = new Scene("Project", this);
        Root.BindAhead(parent: null, installProject ?? (_ => { }));
        foreach (var _ in Root.Compose()) { }
    }

    public event Action<AudioClip>? SoundPlayed;

    public TimeProvider Clock { get; }
    public Vector2 ScreenSize { get; }
    public Log Log { get; }
    public Random Random { get; }
    public Resources Resources { get; }
    public BackgroundWork Background { get; }
    public DisplayList Display { get; }
    public PointerInput Input { get; }
    public Keyboard Keyboard { get; } = new();
    public SceneManager Scenes { get; }

    /// <summary>The scene that is never unloaded; its container is the project's.</summary>
    public Scene Root { get; }

    public long Frame { get; private set; }

    /// <summary>This frame's length in seconds, always above 0.</summary>
    public float DeltaTime { get; private set; } = ShortestFrame;

    /// <summary>The sum of all frames so far, in seconds. Setting the wall clock does not move it.</summary>
    public double Time { get; private set; }

    internal ComponentRunner Components { get; }
    internal WaitList Waits { get; }
    internal TweenRunner Tweens { get; }

    /// <summary>Runs one frame, without drawing it.</summary>
    public void Tick()
    {
        using var entered = _context.Enter();
        AdvanceTime();

        Input.Process();
        Background.DeliverResults();
        _context.RunPosted();
        Scenes.ServeRequests();

        Components.StartNewcomers();
        for (_unspentFixedTime += DeltaTime; _unspentFixedTime >= FixedDeltaTime; _unspentFixedTime -= FixedDeltaTime)
            Components.Run(FramePhases.FixedUpdate);
        Components.Run(FramePhases.Update);
        Waits.Resume();
        Tweens.Advance(DeltaTime);

        // What was switched on during this frame is about to be drawn, so it has to be set up first.
        Components.StartNewcomers();
        Components.Run(FramePhases.LateUpdate);
        Display.Invalidate();
    }

    /// <summary>Runs an action at the start of the next frame. May be called from any thread.</summary>
    public void Post(Action action) => _context.Post(static state => ((Action)state!)(), action);

    /// <summary>Runs an action now, between frames, so that whatever it awaits comes back to the loop.</summary>
    public void Invoke(Action action)
    {
        using var entered = _context.Enter();
        Log.Guard(action);
        Display.Invalidate();
    }

    /// <summary>Tells every running component that the application went to the background, or came back.</summary>
    public void SetPaused(bool isPaused) =>
        Invoke(() =>
        {
            var scenes = Scenes.Loaded.Prepend(Root);
            foreach (var component in scenes.SelectMany(scene => scene.GetAllInChildren<Component>()).ToList())
            {
                if (!component.IsRunning)
                    continue;
                Log.Guard(() => component.OnApplicationFocus(!isPaused));
                Log.Guard(() => component.OnApplicationPause(isPaused));
            }
        });

    public void Dispose() =>
        Invoke(() =>
        {
            Scenes.Close();
            Root.Unload();
        });

    internal void PlaySound(AudioClip clip) => SoundPlayed?.Invoke(clip);

    private void AdvanceTime()
    {
        var now = Clock.GetTimestamp();
        var elapsed = (float)Clock.GetElapsedTime(_lastTimestamp, now).TotalSeconds;
        _lastTimestamp = now;
        DeltaTime = Math.Clamp(elapsed, ShortestFrame, LongestFrame);
        Time += DeltaTime;
        Frame++;
    }
}
