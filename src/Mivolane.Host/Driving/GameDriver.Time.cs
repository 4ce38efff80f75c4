using System.Diagnostics;
using System.Runtime.CompilerServices;
using Mivolane.Game.SystemValue;

namespace Mivolane.Host.Driving;

// Running frames, and running them until something holds.
public sealed partial class GameDriver
{
    /// <summary>In seconds of the game's time, like every limit here.</summary>
    public const double DefaultLimit = 60;

    private const int FramesPerSecond = 60;

    // Reading the screen costs far more than a frame does.
    private const int FramesPerLook = 3;

    private static readonly TimeSpan FrameTime = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / FramesPerSecond + 1);

    // Real time, and only reached when something is stuck for good.
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly YoungGarbage _youngGarbage = new();

    public void Step(double seconds)
    {
        if (seconds is not (>= 0 and <= int.MaxValue / FramesPerSecond))
            throw new ArgumentException("A step is a number of seconds from 0 up.");
        StepFrames((int)Math.Ceiling(seconds * FramesPerSecond - 0.01));
    }

    /// <summary>Once the game has been left, no more frames run.</summary>
    public void StepFrames(int count = 1)
    {
        for (var frame = 0; frame < count && !Session.Device.HasLeft; frame++)
        {
            _time.Advance(FrameTime);
            var start = Stopwatch.GetTimestamp();
            if (Measured is { } costs)
                TickAndDraw(costs);
            else
                Session.Tick();
            var timeLeft = FrameTime - Stopwatch.GetElapsedTime(start);
            FinishBackgroundWork();
            CollectYoungGarbage(timeLeft);
        }
    }

    /// <exception cref="DriverException">The limit passed first.</exception>
    public void StepUntil(
        Func<bool> condition,
        double limit = DefaultLimit,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    ) => StepUntil(condition, limit, what, stride: 1);

    /// <summary>Steps until the screen satisfies the condition, and gives that screen.</summary>
    public ScreenView WaitFor(
        Func<ScreenView, bool> condition,
        double limit = DefaultLimit,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        ScreenView screen = null!;
        StepUntil(() => condition(screen = See()), limit, what, FramesPerLook);
        return screen;
    }

    public ButtonView WaitForButton(string nameOrLabel, double limit = DefaultLimit) =>
        WaitFor(screen => screen.FindButton(nameOrLabel) is not null, limit, $"the button {nameOrLabel}")
            .FindButton(nameOrLabel)!;

    public ScreenView WaitForText(string text, double limit = DefaultLimit) =>
        WaitFor(screen => screen.Shows(text), limit, $"the text {text}");

    public void WaitForScene(string name, double limit = DefaultLimit) =>
        StepUntil(() => Loop.Scenes.Find(name) is not null, limit, $"the scene {name}");

    /// <summary>Steps until the main scene is alone and takes taps: its cover is down and its button is not at work.</summary>
    public ScreenView WaitForMap(double limit = DefaultLimit) =>
        WaitFor(
            screen => screen is { Scenes: [SceneName.MAIN_SCENE], Cover: false, Face: FaceType.IDLE or null },
            limit,
            "the route map"
        );

    /// <summary>Starts a flow of the game on its loop, and steps until it has ended.</summary>
    public void Await(Func<Task> flow, double limit = DefaultLimit) => Finish(Complete(flow, limit));

    public T Await<T>(Func<Task<T>> flow, double limit = DefaultLimit) => Finish(Complete(flow, limit));

    private TTask Complete<TTask>(Func<TTask> flow, double limit)
        where TTask : Task
    {
        TTask? running = null;
        Invoke(() => running = flow());
        if (running is null)
            throw Failure("The flow could not be started.");
        StepUntil(() => running.IsCompleted, limit, "the end of the flow");
        return running;
    }

    private void StepUntil(Func<bool> condition, double limit, string what, int stride)
    {
        for (var frames = 0; !condition(); frames += stride)
        {
            if (Session.Device.HasLeft)
                throw Failure($"The game was left while waiting for {what}.");
            if (frames >= limit * FramesPerSecond)
                throw Failure(FormattableString.Invariant($"Waited {limit} s in vain for {what}."));
            StepFrames(stride);
        }
    }

    // As the window does, once a frame is shown. The server's answers come between frames here, but beside them there.
    private void CollectYoungGarbage(TimeSpan timeLeft)
    {
        var start = Stopwatch.GetTimestamp();
        if (_youngGarbage.CollectIfDue(timeLeft))
            Measured?.AddCollection(Stopwatch.GetElapsedTime(start));
    }

    /// <summary>
    /// The clock stands still meanwhile, so a slow machine plays the same game as a fast one. While frames are measured,
    /// work that a frame takes ahead of time is left running, as in the window, so that a frame that waits for it counts
    /// the wait.
    /// </summary>
    private void FinishBackgroundWork()
    {
        var background = Loop.Background;
        while ((Measured is null ? background.Pending : background.PendingResults).Any())
        {
            var pending = (Measured is null ? background.Pending : background.PendingResults).ToList();
            var (hanging, nextHang) = _wiretap.Hanging;
            if (pending.Count <= hanging)
                return;
            if (!Task.WhenAny(pending.Append(nextHang)).Wait(Patience))
                throw Failure("The game's background work does not end.");
        }
    }

    private static void Finish(Task task) => task.GetAwaiter().GetResult();

    private static T Finish<T>(Task<T> task) => task.GetAwaiter().GetResult();

    private DriverException Failure(string message)
    {
        var cause = _events.Exceptions.FirstOrDefault();
        var failure = new DriverException($"{message}\n{See()}", cause);

        // Otherwise disposing the driver would report them in place of this, which says more.
        if (_options.FailsOnExceptions)
            _events.Exceptions.Clear();
        return failure;
    }
}
