using Mivolane.Game.Board.Route;
using SkiaSharp;

namespace Mivolane.Game.Board.Drawing;

/// <summary>The names of the regions, which appear from afar.</summary>
public sealed class RegionsGraphic(IReadOnlyList<BoardData.Region> regions) : MapGraphic
{
    private const float Em = 100;
    private const float Halo = 10;

    private Stamp[] _names = [];

    // At rest the names are lettered at the view's scale, and stay so.
    private bool _isSettled;

    protected override bool IsSettled => _isSettled;

    protected override void Awake() => _names = [.. regions.Select(Letter)];

    protected override void Draw(in DrawContext context, in MapView view)
    {
        var opacity = MapDetail.RegionOpacity(view.Zoom);
        _isSettled = opacity <= 0 || view.IsSteady && !context.IsBehindBlur;
        if (opacity <= 0)
            return;

        var paint = context.PaintWith(Color.White.WithAlpha(opacity));
        for (var i = 0; i < _names.Length; i++)
        {
            var (region, name) = (regions[i], _names[i]);
            var scale = view.Scale.X * region.Size / Em;
            // Behind a blur any pixels will do: lettered at its scale, the names would be lettered again as it lifts.
            var isGoodEnough = context.IsBehindBlur
                ? name.Scale > 0
                : !view.IsSteady && name.Scale / scale is >= 0.8f and <= 1.8f;
            if (!isGoodEnough)
                name.Rasterise(scale);
            name.Stretch(context.Canvas, view.ToPixel(new Vector2(region.X, region.Y)), scale, paint);
        }
    }

    protected override void OnDestroy() => Array.ForEach(_names, name => name.Dispose());

    private Stamp Letter(BoardData.Region region)
    {
        var style = new TextStyle(Em, FontWeight.Bold, region.Colour.ToColor()).Outlined(Palette.Card, Halo);
        var text = new TextBlock(region.Name, Loop.Resources.Font(style.Weight), style);
        return new Stamp(text.Size + new Vector2(2 * Halo, 0), (canvas, paint) =>
            text.Draw(canvas, new SKPoint(-text.Size.X / 2, -text.Size.Y / 2), paint, style.Color)
        );
    }
}
