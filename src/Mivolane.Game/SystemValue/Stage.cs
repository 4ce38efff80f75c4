namespace Mivolane.Game.SystemValue;

/// <summary>Stage numbers with a meaning of their own.</summary>
public static class Stage
{
    public const int SHINKANSEN = 5;
    public const int EXTEND_ROSEN = 6;
}
