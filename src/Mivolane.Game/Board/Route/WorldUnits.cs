namespace Mivolane.Game.Board.Route;

public static class WorldUnits
{
    /// <summary>Screen units to the world unit at playing distance.</summary>
    private const float PlayingZoom = 108;

    /// <summary>A child in which the theme's pieces have their usual size, as seen from playing distance.</summary>
    /// <param name="parent">A node on the map.</param>
    /// <param name="parentScale">The world units to the parent's own unit.</param>
    public static Node InScreenUnits(this Node parent, float parentScale = 1) =>
        parent.Child("ScreenUnits").With(node => node.SetScale(1 / (PlayingZoom * parentScale)));
}
