/*
 * Moves a content node up and down behind its view. Drag and Wheel calls record what the player
 * wants, and Update turns that into movement, taking the first that applies: a drag, the spring
 * back from beyond an end, the wheel, then inertia. All movement goes through MoveTo, which does
 * not clamp, so that a drag or a fling can run past an end. Setting ScrollPosition clamps and
 * cancels both wheel and inertia.
 */
using SkiaSharp;

namespace Mivolane.Engine.Widgets;

/// <summary>A window onto taller content, moved by dragging, with inertia, or by the wheel. It draws its own thumb.</summary>
public sealed class ScrollView : Component
{
    private const float WheelStep = 150;
    private const float Friction = 2.4f;
    private const float Spring = 14;
    private const float RestingSpeed = 12;

    private float _velocity;
    /// <summary>
    /// Finger travel since the last Update, from which the speed is taken.
    /// </summary>
    private float _dragged;
    /// <summary>
    /// The distance that the wheel has asked for and Update has not yet covered.
    /// </summary>
    private float _wheelAhead;
    private bool _isDragging;

    /// <summary>Hangs from the top, as wide as the view. A layout group on it gives it its height.</summary>
    public Node Content { get; private set; } = null!;

    /// <summary>How far the content is moved up; 0 shows its top.</summary>
    public float ScrollPosition
    {
        get => Content.AnchoredPosition.Y;
        set
        {
            Stop();
            MoveTo(Math.Clamp(value, 0, ScrollSize));
        }
    }

    /// <summary>How far it can be scrolled.</summary>
    public float ScrollSize => MathF.Max(0, Content.Size.Y - Node.Size.Y);

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float VerticalNormalizedPosition
    {
        // Content that fits counts as being at the top, which also avoids dividing by 0.
        get => ScrollSize > 0 ? 1 - ScrollPosition / ScrollSize : 1;
        set => ScrollPosition = (1 - value) * ScrollSize;
    }

    internal bool CanScroll => ScrollSize > 0 && !_isDragging;

    /// <summary>
    /// Negative above the top, positive below the bottom: with a ScrollSize of 500, position 520
    /// gives 20. Content that shrinks can cause it too.
    /// </summary>
    private float Overscroll => ScrollPosition - Math.Clamp(ScrollPosition, 0, ScrollSize);

    protected override void OnAttach()
    {
        Content = Node.BlockingInput().Clipping().Child("Content").DockTop();
        Node.Child("Thumb").Fill(new Edges(5, 10)).Add(new Thumb(this));
    }

    protected internal override void Update()
    {
        if (_isDragging)
        {
            // Smoothed over several frames; a finger held still lets the speed die, so lifting it
            // then starts no fling.
            _velocity = float.Lerp(_velocity, _dragged / DeltaTime, Approach(24));
            _dragged = 0;
        }
        else if (Overscroll is not 0 and var beyond)
        {
            _velocity *= 1 - Approach(2 * Spring);
            // The last half unit is taken whole, since a share of the rest would never quite
            // arrive.
            var pull = MathF.Abs(beyond) < 0.5f ? beyond : beyond * Approach(Spring);
            MoveTo(ScrollPosition + (MathF.Abs(_velocity) > RestingSpeed ? _velocity * DeltaTime : 0) - pull);
        }
        else if (MathF.Abs(_wheelAhead) > 0.5f)
        {
            var step = _wheelAhead * Approach(Spring);
            _wheelAhead -= step;
            MoveTo(Math.Clamp(ScrollPosition + step, 0, ScrollSize));
        }
        else if (MathF.Abs(_velocity) > RestingSpeed)
        {
            _velocity *= 1 - Approach(Friction);
            // Left unclamped so that a fling runs over the end and the spring takes it back.
            MoveTo(ScrollPosition + _velocity * DeltaTime);
        }
    }

    internal void Stop() => _velocity = _wheelAhead = 0;

    internal void BeginDrag() => _isDragging = true;

    internal void Drag(float distance)
    {
        _dragged += distance;
        var wanted = ScrollPosition + distance;
        // The bounds stretch to the current position, so only travel further out is slowed. With a
        // ScrollSize of 500, dragging 30 from 490 gives 500 + 20 * 0.35 = 507, while dragging back
        // from there counts in full.
        var within = Math.Clamp(wanted, MathF.Min(0, ScrollPosition), MathF.Max(ScrollSize, ScrollPosition));
        MoveTo(within + (wanted - within) * 0.35f);
    }

    /// <summary>
    /// Leaves the velocity alone, for inertia to use.
    /// </summary>
    internal void EndDrag() => (_isDragging, _dragged) = (false, 0);

    internal void Wheel(float steps)
    {
        _velocity = 0;
        // Adds to the target still ahead, so quick steps build up: from 100, two steps of -1 aim
        // at 400. Clamping the target keeps the wheel from overscrolling.
        _wheelAhead = Math.Clamp(ScrollPosition + _wheelAhead - steps * WheelStep, 0, ScrollSize) - ScrollPosition;
    }

    /// <summary>
    /// The share of a remaining distance to cover in this frame. Being exponential, it leaves the
    /// same rest after two half frames as after a whole one.
    /// </summary>
    private float Approach(float rate) => 1 - MathF.Exp(-rate * DeltaTime);

    private void MoveTo(float position) => Content.AnchoredPosition = new Vector2(0, position);

    private sealed class Thumb(ScrollView view) : Graphic
    {
        private const float Width = 6;

        protected internal override void Draw(in DrawContext context)
        {
            if (view.ScrollSize <= 0)
                return;
            // A track and view of 600 over content of 2400 give a length of 150, and halfway down
            // a top of 225. The minimum keeps the thumb visible for long content.
            var length = MathF.Max(60, context.Size.Y * view.Node.Size.Y / view.Content.Size.Y);
            var top = (context.Size.Y - length) * Math.Clamp(view.ScrollPosition / view.ScrollSize, 0, 1);
            var bar = SKRect.Create(context.Size.X - Width, top, Width, length);
            context.Canvas.DrawRoundRect(bar, Width / 2, Width / 2, context.PaintWith(Color.Black.WithAlpha(0.13f)));
        }
    }
}
