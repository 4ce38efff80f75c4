namespace Mivolane.Engine.Tweening;

/// <summary>Tweens, pauses and callbacks on one time line; time left over by one step goes to the next.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(double Start, Tween Step)> _steps = [];
    private double _length;
    private double _lastStart;

    internal Sequence(Node owner)
        : base(owner) { }

    private protected override double CycleDuration => _length;

    /// <summary>Plays the tween after everything so far.</summary>
    public Sequence Append(Tween tween)
    {
        _lastStart = _length;
        return Join(tween);
    }

    /// <summary>Plays the tween together with the step appended last.</summary>
    public Sequence Join(Tween tween)
    {
        tween.IsNested = true;
        _steps.Add((_lastStart, tween));
        _length = Math.Max(_length, _lastStart + tween.TotalDuration);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        _lastStart = _length;
        _length += seconds;
        return this;
    }

    public Sequence AppendCallback(Action action) => Append(new Sequence(Owner).OnComplete(action));

    private protected override void Show(double position, bool forwards)
    {
        if (!forwards)
        {
            for (var i = _steps.Count - 1; i >= 0; i--)
                _steps[i].Step.Rewind(Math.Max(0, position - _steps[i].Start));
            return;
        }

        for (var i = 0; i < _steps.Count && !IsKilled; i++)
        {
            var (start, step) = _steps[i];
            if (start <= position && !step.IsComplete)
                step.Advance(position >= start + step.TotalDuration ? step.TotalDuration : position - start);
        }
    }
}
