namespace Mivolane.Game.Board.Route;

/// <summary>The shipped drawing of the route map, in world units with y up.</summary>
public sealed record BoardData(
    string Sea,
    BoardData.Line[] Lines,
    BoardData.Station[] Stations,
    BoardData.Shape[] Terrain,
    BoardData.Prop[] Scenery,
    BoardData.Region[] Regions
)
{
    public sealed record Line(string Id, string Colour, Waypoint[] Chain, Segment[] Segments);

    /// <summary>A bend, unless it has a station.</summary>
    public sealed record Waypoint(float X, float Y, int? Station);

    public sealed record Segment(float X1, float Y1, float X2, float Y2, bool Dashed);

    public sealed record Station(int Id, string Name, float X, float Y, float Width, float Height);

    /// <summary>A filled polygon or a stroked polyline; its points are x and y in turn.</summary>
    public sealed record Shape(string? Fill, string? Stroke, float Width, float[] Points);

    /// <summary>A square drawing around its centre.</summary>
    public sealed record Prop(string Sprite, float X, float Y, float Size);

    public sealed record Region(string Name, float X, float Y, float Size, string Colour);
}
