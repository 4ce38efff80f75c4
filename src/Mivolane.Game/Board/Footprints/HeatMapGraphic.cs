/*
 * Draws the glow of visited stations. AddCircle stores each circle in a grid by its position; Draw
 * collects those near the view and copies one of two stamps, light or deep, to each place, so the
 * gradient need not be computed for every circle.
 */
using Mivolane.Game.Board.Drawing;
using SkiaSharp;

namespace Mivolane.Game.Board.Footprints;

/// <summary>Draws all heat circles from two kept pictures.</summary>
public sealed class HeatMapGraphic : MapGraphic
{
    // In world units at the nearest view that shows them; like the lines, they shrink more slowly than the land.
    private const float Radius = 1.15f;

    private readonly PointGrid<HeatCircleComponent> _circles = new();
    private readonly List<HeatCircleComponent> _visible = [];
    private readonly Stamp _light = Glow(HeatCircleComponent.LightColor);
    private readonly Stamp _deep = Glow(HeatCircleComponent.DeepColor);

    public HeatCircleComponent AddCircle(Vector2 position)
    {
        var circle = this.Child("HeatCircle").Add(new HeatCircleComponent());
        (circle.Node.AnchoredPosition, circle.Node.Hidden) = (position, true);
        _circles.Add(position, circle);
        return circle;
    }

    protected override void Draw(in DrawContext context, in MapView view)
    {
        var radius = Radius * MathF.Sqrt(MapDetail.Boldness(view.Zoom));
        // Widened by the radius, so that a glow whose centre lies just outside the view is still
        // drawn.
        _circles.Collect(view.Area.Inflate(radius), _visible);
        // The stamps are drawn with a radius of 1, so the scale is the radius in pixels: 1.15
        // units at 40 pixels a unit give 46.
        _light.Rasterise(radius * view.Scale.X);
        // Takes the scale that the light stamp holds, so that both match in size.
        _deep.Rasterise(_light.Scale);

        context.Paint.IsAntialias = false;
        var paint = context.PaintWith(Color.White);
        foreach (var circle in _visible)
            (circle.IsDeep ? _deep : _light).Copy(context.Canvas, view.ToPixel(circle.Node.AnchoredPosition), paint);
    }

    /// <summary>
    /// The stamps are made by this graphic and must be released with it.
    /// </summary>
    protected override void OnDestroy()
    {
        _light.Dispose();
        _deep.Dispose();
    }

    private static Stamp Glow(Color color) => new(new Vector2(2), (canvas, paint) =>
        {
            using var fade = SKShader.CreateRadialGradient(
                SKPoint.Empty,
                1,
                [color.ToSkia(), color.ToSkia(0.7f), color.ToSkia(0)],
                [0, 0.6f, 1],
                SKShaderTileMode.Clamp
            );
            paint.Shader = fade;
            canvas.DrawPaint(paint);
        });
}
