namespace Mivolane.Game.Theme;

/// <summary>A picture held up in front of rays.</summary>
/// <param name="Root">As high as the picture and its margin.</param>
/// <param name="Rays">They reach beyond the root, and fade out on their way.</param>
/// <param name="Picture">Empty at first.</param>
public sealed record Showcase(Node Root, Rays Rays, Image Picture);

public static class Showcases
{
    private const float RaysReach = 620;
    private const float TurnSeconds = 40;

    /// <summary>For a picture that makes its own entrance.</summary>
    public static Showcase Showcase(this ISceneObject parent, float size, Color rays)
    {
        var showcase = Build(parent, size, rays);
        showcase.Rays.TweenRotation(360, TurnSeconds).SetEase(Ease.Linear).SetLoops(Tween.Forever);
        return showcase;
    }

    /// <summary>Springs in each time it is shown.</summary>
    public static Showcase PrizeShowcase(this ISceneObject parent, float size, Color rays)
    {
        var showcase = Build(parent, size, rays);
        showcase.Root.Add(new PrizeImageAnimation { janImage = showcase.Rays.Node });
        return showcase;
    }

    private static Showcase Build(ISceneObject parent, float size, Color color)
    {
        var root = parent.Child("Showcase").Height(size + 2 * Metrics.Gap);
        var rays = root.Child("Rays").Sized(RaysReach).Add(new Rays { Color = color });
        return new Showcase(root, rays, root.Picture(null, size, size));
    }
}
