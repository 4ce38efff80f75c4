namespace Mivolane.Engine.Tweening;

public enum LoopType
{
    Restart,
    Yoyo,
}

/// <summary>
/// An animation. It plays by itself from the frame in which it is made, unless a sequence takes it over; it goes on
/// while its node is inactive and stops when that is destroyed.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    private Action? _onStart;
    private Action? _onUpdate;
    private Action? _onComplete;
    private Action? _onRewind;
    private TaskCompletionSource? _ended;
    private float _delay;
    private int _loops = 1;
    private LoopType _loopType;
    private int _cycle;
    private double _time;
    private bool _backwards;

    private protected Tween(Node owner)
    {
        Owner = owner;
        owner.Loop.Tweens.Add(this);
    }

    public float TimeScale { get; set; } = 1;
    public bool IsComplete { get; private set; }
    public bool IsKilled { get; private set; }

    /// <summary>Ends when it completes or is killed; cancelled when its node is destroyed.</summary>
    public Task Completion => IsComplete || IsKilled ? Task.CompletedTask : (_ended ??= new()).Task;

    internal Node Owner { get; }
    internal bool IsNested { get; set; }
    internal bool IsListed { get; set; }
    internal bool HasStarted { get; private set; }
    internal bool IsPlaying => !IsKilled && !IsNested && (_backwards || !IsComplete);
    internal double TotalDuration => _loops == Forever ? double.PositiveInfinity : _delay + CycleDuration * _loops;

    private protected abstract double CycleDuration { get; }
    private protected Ease Ease { get; private set; } = Ease.OutQuad;

    public Tween SetEase(Ease ease) => Set(() => Ease = ease);

    public Tween SetDelay(float seconds) => Set(() => _delay = seconds);

    public Tween SetLoops(int count, LoopType type = LoopType.Restart) =>
        Set(() => (_loops, _loopType) = (count, type));

    /// <summary>Runs after the delay, before any start value is read.</summary>
    public Tween OnStart(Action? action) => Set(() => _onStart += action);

    public Tween OnUpdate(Action? action) => Set(() => _onUpdate += action);

    public Tween OnComplete(Action? action) => Set(() => _onComplete += action);

    /// <summary>Plays back to the start from wherever it is, without callbacks, and then runs the action.</summary>
    public void PlayBackwards(Action? onRewind = null)
    {
        (_backwards, _onRewind) = (true, onRewind);
        Owner.Loop.Tweens.Add(this);
    }

    /// <summary>Stops where it is. No callback runs, but a flow that awaits it goes on.</summary>
    public void Kill()
    {
        IsKilled = true;
        if (Owner.IsDestroyed)
            _ended?.TrySetCanceled();
        else
            _ended?.TrySetResult();
    }

    internal void Step(float seconds)
    {
        if (!_backwards)
        {
            Advance(_time + seconds * TimeScale);
            return;
        }

        Rewind(Math.Max(0, _time - seconds * TimeScale));
        if (_time > 0)
            return;
        Kill();
        _onRewind?.Invoke();
    }

    internal void Advance(double time)
    {
        _time = Math.Min(time, TotalDuration);
        if (_time < _delay)
            return;
        if (!HasStarted)
        {
            HasStarted = true;
            _onStart?.Invoke();
        }

        var finished = _time >= TotalDuration;
        var played = _time - _delay;
        var lastCycle = finished || CycleDuration <= 0 ? _loops - 1 : (int)(played / CycleDuration);
        for (; _cycle < lastCycle && !IsKilled; _cycle++)
        {
            ShowCycle(CycleDuration);
            if (_loopType == LoopType.Restart)
                Show(0, forwards: false);
        }
        if (!IsKilled)
            ShowCycle(finished ? CycleDuration : played - _cycle * CycleDuration);
        if (IsKilled)
            return;

        _onUpdate?.Invoke();
        if (!finished)
            return;
        IsComplete = true;
        _onComplete?.Invoke();
        _ended?.TrySetResult();
    }

    internal void Rewind(double time)
    {
        if (!HasStarted || time > _time)
            return;
        (_time, _cycle, IsComplete) = (time, 0, false);
        Show(Math.Clamp(time - _delay, 0, CycleDuration), forwards: false);
    }

    private protected abstract void Show(double position, bool forwards);

    private void ShowCycle(double position)
    {
        if (_loopType == LoopType.Yoyo && _cycle % 2 == 1)
            Show(CycleDuration - position, forwards: false);
        else
            Show(position, forwards: true);
    }

    private Tween Set(Action change)
    {
        change();
        return this;
    }
}
