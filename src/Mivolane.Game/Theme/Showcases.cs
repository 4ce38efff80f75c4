namespace Mivolane.Game.Theme;

/// <summary>A picture held up in front of rays.</summary>
/// <param name="Root">As high as the picture and its margin.</param>
/// <param name="Rays">They reach beyond the root, and fade out on their way.</param>
/// <param name="Picture">Empty at first.</param>
public sealed record Showcase(Node Root, Rays Rays, Image Picture);

public static class Showcases
{
    public const float EmblemRaysReach = 900;
    private const float RaysReach = 600;
    private const float TurnSeconds = 40;

    public static readonly Color GoldenRays = "#FFC928".ToColor().WithAlpha(0.45f);

    /// <summary>For a picture that makes its own entrance.</summary>
    public static Showcase Showcase(this ISceneObject parent, float size, Color rays)
    {
        var root = Root(parent, size);
        return new Showcase(
            root,
            root.TurningRays(MathF.Min(RaysReach, 2 * size), rays),
            root.Picture(null, size, size)
        );
    }

    /// <summary>Springs in each time it is shown.</summary>
    public static Showcase PrizeShowcase(this ISceneObject parent, float size, Color color)
    {
        var root = Root(parent, size);
        var rays = Rays(root, RaysReach, color);
        root.Add(new PrizeImageAnimation { janImage = rays.Node });
        return new Showcase(root, rays, root.Picture(null, size, size));
    }

    public static Rays TurningRays(this ISceneObject parent, float size, Color color)
    {
        var rays = Rays(parent, size, color);
        rays.TweenRotation(360, TurnSeconds).SetEase(Ease.Linear).SetLoops(Tween.Forever);
        return rays;
    }

    /// <summary>The large disc of an announcement that has no card.</summary>
    public static Box EmblemDisc(this ISceneObject parent, Color color) =>
        parent.Round(color).Bordered(Palette.Card, 14).Shadowed().Sized(560);

    /// <summary>The name across the foot of an <see cref="EmblemDisc"/>.</summary>
    public static void EmblemPlate(this Box disc, string text) =>
        disc.Round(Palette.Alert)
            .Bordered(Palette.Card, 8)
            .Shadowed()
            .Sized(520, 108)
            .At(Anchor.Center, 0, -240)
            .Text(text, TextStyles.Button.Sized(48))
            .Fill();

    private static Node Root(ISceneObject parent, float size) =>
        parent.Child("Showcase").Height(size + 2 * Metrics.Gap);

    private static Rays Rays(ISceneObject parent, float size, Color color) =>
        parent.Child("Rays").Sized(size).Add(new Rays { Color = color });
}
