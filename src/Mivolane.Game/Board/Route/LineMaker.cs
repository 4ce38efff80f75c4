namespace Mivolane.Game.Board.Route;

/// <summary>Gives the segments of one line their colour and width.</summary>
public sealed class LineMaker : Component
{
    public const float Width = 0.1f;

    public required Color lineColor;
    public required IReadOnlyList<LineSegment> segments;

    protected override void Start()
    {
        foreach (var segment in segments)
            (segment.Color, segment.Width) = (lineColor, Width);
    }
}
