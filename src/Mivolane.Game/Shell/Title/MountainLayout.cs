/*
 * Builds two mountains from one picture, with a season's tip over each and a strip along the
 * bottom, and leaves the colouring to MountainColorContent.
 */
namespace Mivolane.Game.Shell.Title;

public static class MountainLayout
{
    /// <summary>
    /// The order has to match the season numbers, because the tips are later picked by index.
    /// </summary>
    private static readonly string[] Seasons = ["spring", "summer", "autumn", "winter"];

    /// <summary>Two mountains as wide as the screen. A tip lies over the whole of its mountain.</summary>
    public static MountainColorContent Build(Node parent)
    {
        var root = parent.Child("Mountains").Sized(750, 400);
        var left = root.Picture("title/mountain", 660, 360).At(Anchor.Bottom, -150, 40);
        // Four fifths of the left one in both directions, 528 of 660 and 288 of 360, so one set of
        // tips fits both.
        var right = root.Picture("title/mountain", 528, 288).At(Anchor.Bottom, 190, 40);
        Sprite[] tips = [.. Seasons.Select(season => root.Sprite("title/tip_" + season))];
        return root.Add(
            new MountainColorContent
            {
                mountainLeft = left,
                tipLeft = left.Picture(null).Fill(),
                mountainRight = right,
                tipRight = right.Picture(null).Fill(),
                bottom = root.Box(Color.White).DockBottom(44),
                leftSprite = tips,
                rightSprite = tips,
            }
        );
    }
}
