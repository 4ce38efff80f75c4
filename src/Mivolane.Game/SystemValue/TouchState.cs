namespace Mivolane.Game.SystemValue;

/// <summary>The route map's gesture states.</summary>
public enum TouchState
{
    MultiTouch,
    PointerUp,
    PointerDown,
    PointerMove,
    Other,
}
