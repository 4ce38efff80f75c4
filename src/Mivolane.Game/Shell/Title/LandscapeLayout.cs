namespace Mivolane.Game.Shell.Title;

/// <summary>The countryside behind the title, the loading scene and the maintenance notice.</summary>
public static class LandscapeLayout
{
    /// <summary>How far the top of the rail is above the bottom of the screen.</summary>
    public const float RailHeight = 306;

    private const float RiderSize = 168;
    private const float RiderSpacing = 172;

    private static readonly Color Sky = "#CDEEFF".ToColor();
    private static readonly int[] Riders = [21000, 12000, 11000, 68000];

    /// <summary>The logo over a passing landscape. Its motion follows the run's time, so every copy of it looks alike.</summary>
    /// <returns>The logo's star.</returns>
    public static Image BuildTitlePicture(Node parent)
    {
        Build(parent, pace: 1);
        foreach (var (place, charaId) in Riders.Index())
        {
            var x = (place - (Riders.Length - 1) / 2f) * RiderSpacing;
            var rider = parent.Picture(null, RiderSize, RiderSize).At(Anchor.Bottom, x, RailHeight - 4);
            rider.Add(new TitleCharacterAnim { charaId = charaId, phase = place * 0.9f });
        }

        var logo = parent.Picture("title/logo", 680).At(Anchor.Top, 0, -236);
        return logo.Picture("title/star", 64, 64).At(Anchor.TopRight, -56, 26, Anchor.Center);
    }

    /// <param name="parent">As large as the screen.</param>
    /// <param name="pace">How fast the ground passes; 0 stands still.</param>
    public static void Build(Node parent, float pace)
    {
        parent.Box(Sky).Fill().Named("Sky");
        Strip("title/clouds_high", bottom: 1380, speed: 6);
        Strip("title/clouds_low", bottom: 690, speed: 12);
        MountainLayout.Build(parent).At(Anchor.Bottom, 0, 400);
        Strip("title/town", bottom: 370, speed: 36 * pace);
        Strip("title/track", bottom: 0, speed: 150 * pace);

        void Strip(string sprite, float bottom, float speed) =>
            parent.Picture(sprite).At(Anchor.BottomLeft, 0, bottom).Add(new PassingStrip { speed = speed });
    }
}
