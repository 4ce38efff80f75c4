namespace Mivolane.Game.SystemValue;

/// <summary>The check-in button's face, which is also the visible state of a turn.</summary>
public enum FaceType
{
    IDLE,
    BUSY,
    TALK,
    GPS,
}
