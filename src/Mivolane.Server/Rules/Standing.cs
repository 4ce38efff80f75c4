namespace Mivolane.Server.Rules;

/// <summary>A player's two ranks as they stood on a day.</summary>
public sealed record Standing(DateOnly Day, int Total, int Weekly)
{
    public const int Unranked = -1;
}
