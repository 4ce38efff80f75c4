namespace Mivolane.Game.SystemValue;

/// <summary>A station's place on its line.</summary>
public enum StationPositionType
{
    First,
    Middle,
    Last,
}
