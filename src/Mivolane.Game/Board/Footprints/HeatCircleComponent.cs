namespace Mivolane.Game.Board.Footprints;

/// <summary>The glow of a visited station from afar. Its container's <see cref="HeatMapGraphic"/> draws it.</summary>
public sealed class HeatCircleComponent : Component
{
    public static readonly Color LightColor = "#FFA52EB4".ToColor();
    public static readonly Color DeepColor = "#FF3D5ED2".ToColor();

    public bool IsDeep { get; private set; }

    public void SetOpacity(bool isDeepColor) => IsDeep = isDeepColor;
}
