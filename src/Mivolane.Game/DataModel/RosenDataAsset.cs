namespace Mivolane.Game.DataModel;

/// <summary>A line's icon. The empty asset stands for a line that has none.</summary>
public sealed record RosenDataAsset(string rosenId = "", Sprite? iconSprite = null);
