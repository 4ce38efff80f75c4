namespace Mivolane.Engine.Graphics;

/// <summary>A component that draws, while it is enabled and its node is active.</summary>
public abstract class Graphic : Component
{
    private long _lastDrawnFrame = -2;
    private Vector2 _lastPixelScale;

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether it hides all that lies behind its rectangle, which then need not be drawn.</summary>
    protected internal virtual bool IsOpaque => false;

    /// <summary>
    /// For a graphic that hides all of its rectangle but this part of it, in the node's units: what lies behind is then
    /// only drawn where it shows through.
    /// </summary>
    protected internal virtual Rect? Hole => null;

    /// <summary>How far it draws beyond its rectangle; infinite for a graphic that does its own culling.</summary>
    protected internal virtual float Overhang => 0;

    /// <summary>
    /// Whether it would draw the same pixels as when it was last drawn, if its place, opacity, colour and clip are
    /// still those. The renderer then keeps what it drew as pixels, and draws it no more. A graphic that cannot tell
    /// says no, and is drawn in every frame.
    /// </summary>
    protected internal virtual bool IsSettled => false;

    protected internal abstract void Draw(in DrawContext context);

    /// <summary>
    /// The renderer that drew it last. What it tells of having settled is about that drawing, so another renderer, as of
    /// a screenshot, has to draw it again.
    /// </summary>
    internal Renderer? LastDrawnBy { get; set; }

    /// <summary>Notes the scale of this frame, and tells whether it is that of the frame before.</summary>
    internal bool KeepsScale(long frame, Vector2 pixelScale)
    {
        var kept = frame != _lastDrawnFrame + 1 || pixelScale == _lastPixelScale;
        (_lastDrawnFrame, _lastPixelScale) = (frame, pixelScale);
        return kept;
    }
}
