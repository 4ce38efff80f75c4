namespace Mivolane.Game.Progress;

public static class LineIcons
{
    /// <summary>A line's icon, or a plain one for a line that has none.</summary>
    public static Sprite IconOf(this RosenRepositoryProvider lines, string rosenId, ISceneObject owner) =>
        lines.GetRosen(rosenId).iconSprite ?? owner.Sprite("line/plain");

    /// <summary>Hides the image for a character that belongs to no line.</summary>
    public static void ShowLine(this Image icon, RosenDataAsset line)
    {
        icon.SetActive(line.rosenId.Length > 0);
        icon.Sprite = line.iconSprite;
    }
}
