using Mivolane.Engine.Widgets;

namespace Mivolane.Engine.Input;

/// <summary>
/// Takes fingers and the wheel, in screen units from the lower left. At the start of a frame it hands them to the
/// widgets, and keeps them for components to poll. The mouse is finger 0.
/// </summary>
public sealed class PointerInput(FrameLoop loop)
{
    private readonly Queue<RawEvent> _events = [];
    private readonly List<Touch> _touches = [];
    private readonly WheelPinch _pinch = new();

    private enum Kind
    {
        Down,
        Move,
        Up,
        Wheel,
    }

    /// <summary>Oldest first. A finger that was lifted stays for that frame.</summary>
    public IReadOnlyList<Touch> Touches => _touches;

    /// <summary>Where the oldest finger is, or last was.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>How far the wheel's two fingers close for a step, as a share of how far they spread.</summary>
    public float WheelClosingRatio { get; set; } = 1;

    public bool WasPressed => _touches is [{ Phase: TouchPhase.Began }, ..];
    public bool IsHeld => _touches is [{ Phase: not TouchPhase.Ended }, ..];
    public bool WasReleased => _touches is [{ Phase: TouchPhase.Ended }, ..];

    public void Down(int finger, Vector2 position) => _events.Enqueue(new RawEvent(Kind.Down, finger, position));

    public void Move(int finger, Vector2 position) => _events.Enqueue(new RawEvent(Kind.Move, finger, position));

    public void Up(int finger) => _events.Enqueue(new RawEvent(Kind.Up, finger, default));

    /// <summary>Steps away from the user are positive: they scroll towards the top, or zoom in.</summary>
    public void Wheel(Vector2 position, float steps) => _events.Enqueue(new RawEvent(Kind.Wheel, 0, position, steps));

    public bool IsOverUi(Vector2 position) => loop.Display.HitTest(position) is not null;

    internal void Process()
    {
        _touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        foreach (var touch in _touches)
            touch.Phase = TouchPhase.Stationary;

        while (_events.TryPeek(out var next) && !MustWait(next))
        {
            loop.Log.Guard((input: this, raw: _events.Dequeue()), static call => call.input.Apply(call.raw));
            if (next.Kind != Kind.Move)
                loop.Display.Invalidate();
        }
        _pinch.Advance(_touches, loop.DeltaTime, WheelClosingRatio);

        if (_touches.Count > 0)
            Position = _touches[0].Position;
    }

    // A frame shows one change of each finger, or a quick tap would slip past those who poll.
    private bool MustWait(RawEvent raw) =>
        Find(raw.Finger)?.Phase switch
        {
            TouchPhase.Began or TouchPhase.Ended => true,
            TouchPhase.Moved => raw.Kind == Kind.Up,
            _ => raw.Kind == Kind.Down && _pinch.End(_touches),
        };

    private void Apply(RawEvent raw)
    {
        var touch = Find(raw.Finger);
        switch (raw.Kind)
        {
            case Kind.Down when touch is null:
                loop.Keyboard.Focus = null;
                _touches.Add(touch = new Touch(raw.Finger, raw.Position, loop.Display.HitTest(raw.Position)));
                touch.Begin();
                break;
            case Kind.Move:
                touch?.Move(raw.Position, loop.Display.HitTest(raw.Position));
                break;
            case Kind.Up:
                touch?.End(loop.Display.HitTest(touch.Position));
                break;
            case Kind.Wheel when loop.Display.HitTest(raw.Position) is { } hit:
                hit.GetInParents<ScrollView>()?.Wheel(raw.Steps);
                break;
            case Kind.Wheel:
                _pinch.Turn(_touches, raw.Position, raw.Steps);
                break;
        }
    }

    private Touch? Find(int finger)
    {
        foreach (var touch in _touches)
        {
            if (touch.Finger == finger)
                return touch;
        }
        return null;
    }

    private readonly record struct RawEvent(Kind Kind, int Finger, Vector2 Position, float Steps = 0);
}
