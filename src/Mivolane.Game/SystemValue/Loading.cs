namespace Mivolane.Game.SystemValue;

/// <summary>The two faces of the loading overlay.</summary>
public enum Loading
{
    PANEL,
    CIRCLE,
}
