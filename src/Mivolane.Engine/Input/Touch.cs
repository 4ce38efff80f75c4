/*
 * Follows one finger from press to lift and decides whether it taps a trigger or drags a scroll
 * view. Both are picked once, from the node under the first contact. PointerInput calls Begin,
 * then Move as the finger travels, then End; until a drag starts, the trigger hears of the finger
 * leaving and returning.
 */
using Mivolane.Engine.Widgets;

namespace Mivolane.Engine.Input;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}

/// <summary>A finger on the screen, and what it is doing to the widgets under it.</summary>
public sealed class Touch
{
    // A finger never holds quite still, so a short slip is still a tap.
    private const float DragThreshold = 16;

    private readonly Vector2 _start;
    private readonly ScrollView? _scroll;
    private PointerTrigger? _pressed;
    private bool _isInside = true;
    private bool _isDragging;

    internal Touch(int finger, Vector2 position, Node? hit)
    {
        (Finger, Position, _start, BeganOverUi) = (finger, position, position, hit is not null);
        _scroll = hit?.GetInParents<ScrollView>();
        _pressed = TriggerOf(hit) is { } trigger && trigger.Accepts(finger) ? trigger : null;
    }

    public int Finger { get; }
    public Vector2 Position { get; private set; }
    public TouchPhase Phase { get; internal set; }
    public bool BeganOverUi { get; }

    /// <summary>The trigger that a press on the node goes to.</summary>
    public static PointerTrigger? TriggerOf(Node? hit) => hit?.Get<PointerTrigger>();

    internal void Begin()
    {
        _scroll?.Stop();
        _pressed?.Press();
    }

    internal void Move(Vector2 position, Node? hit)
    {
        // Without movement the phase stays as it was, so a resting finger does not count as moved.
        if (position == Position)
            return;
        var shift = position - Position;
        (Position, Phase) = (position, TouchPhase.Moved);

        if (_isDragging)
            _scroll!.Drag(shift.Y);
        else if (_scroll is { CanScroll: true } && MathF.Abs(position.Y - _start.Y) > DragThreshold)
        {
            // Once the drag starts the trigger is let go without a click, and stays let go even if
            // the finger returns. The first drag covers the whole way from the start: after steps
            // to 10 and then 20, it passes 20 and not 10, so the content catches up with the
            // finger.
            _isDragging = true;
            Cancel();
            _scroll.BeginDrag();
            _scroll.Drag(position.Y - _start.Y);
        }
        else
            Track(hit);
    }

    internal void End(Node? hit)
    {
        Phase = TouchPhase.Ended;
        if (_isDragging)
            _scroll!.EndDrag();
        // The node under the lift has the last word on whether this is a click. After a drag there
        // is no trigger left to release.
        Track(hit);
        _pressed?.Release(click: _isInside);
    }

    private void Cancel()
    {
        Track(hit: null);
        _pressed?.Release(click: false);
        _pressed = null;
    }

    private void Track(Node? hit)
    {
        var isInside = TriggerOf(hit) == _pressed;
        if (isInside != _isInside)
            _pressed?.Hover(isInside);
        _isInside = isInside;
    }
}
