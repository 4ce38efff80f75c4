namespace Mivolane.Game.SystemValue;

/// <summary>Decides which picture folder a document body uses.</summary>
public enum InfoDetailKind
{
    News,
    Mission,
}
