namespace Mivolane.Engine.Input;

/// <summary>Plays the wheel as two fingers that spread or close, so that a mouse can do what a hand does.</summary>
internal sealed class WheelPinch
{
    private const int FirstFinger = -2;
    private const float SpreadPerStep = 200;

    // The share of the remaining way that the fingers cover in a second; they come to rest before they lift.
    private const float Briskness = 16;

    private Touch? _first;
    private Touch? _second;
    private float _remaining;

    public void Turn(List<Touch> touches, Vector2 position, float steps)
    {
        if (_first is null && touches.Count == 0)
        {
            // Far apart, so that no number of steps brings them together.
            touches.Add(_first = new Touch(FirstFinger, position, hit: null));
            touches.Add(_second = new Touch(FirstFinger + 1, position + new Vector2(10_000, 0), hit: null));
        }
        if (_first is not null)
            _remaining += steps * SpreadPerStep;
    }

    public void Advance(List<Touch> touches, float seconds, float closingRatio)
    {
        if (_first is null || _second is null || _first.Phase == TouchPhase.Began)
            return;
        if (MathF.Abs(_remaining) < 1)
        {
            // They hold still for a frame, so that lifting them flings nothing.
            if (_remaining == 0)
                End(touches);
            _remaining = 0;
            return;
        }

        var spread = _remaining * (1 - MathF.Exp(-Briskness * seconds));
        _remaining -= spread;
        _first.Phase = TouchPhase.Moved;
        _second.Move(_second.Position + new Vector2(spread * (spread < 0 ? closingRatio : 1), 0), hit: null);
    }

    /// <returns>Whether its fingers are still on the screen in this frame.</returns>
    public bool End(List<Touch> touches)
    {
        _first?.End(hit: null);
        _second?.End(hit: null);
        (_first, _second, _remaining) = (null, null, 0);
        return touches is [{ Finger: FirstFinger }, ..];
    }
}
