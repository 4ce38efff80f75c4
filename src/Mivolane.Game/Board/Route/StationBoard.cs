namespace Mivolane.Game.Board.Route;

/// <summary>The pill that carries a station's name.</summary>
public sealed class StationBoard(Rect bounds)
{
    /// <summary>In world units.</summary>
    public Rect Bounds { get; } = bounds;

    /// <summary>Shows whether the station has been reached.</summary>
    public Color Color { get; set; } = Palette.PrimaryAccent;
}
