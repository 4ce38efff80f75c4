namespace Mivolane.Game.Theme;

/// <summary>The measures that screens share, in units of the 750 by 1624 screen.</summary>
public static class Metrics
{
    /// <summary>Between the screen's edge and a card.</summary>
    public const float Margin = 28;

    /// <summary>Between two cards.</summary>
    public const float Gap = 24;

    public const float CardPadding = 32;
    public const float CardRadius = 32;
    public const float TileRadius = 20;
    public const float ShadowDepth = 5;

    public const float MenuBarHeight = 140;
    public const float ButtonWidth = 280;
    public const float ButtonHeight = 88;
    public const float DialogWidth = 660;
}
