/*
 * Renders a box of the world as PNG bytes. ToPng works out the size in pixels, and Paint sets up
 * the transform and then draws the layers from the bottom up, so their order decides what covers
 * what. Tracks, dots and boards are all strokes that go through the Draw for a Shape, in world
 * units; sprites and letters bring their own coordinates and are placed by Upright. MapPreview
 * calls ToPng on one painter from several threads, so the state of a drawing stays in its canvas
 * and locals.
 */
using Mivolane.Content.Drawings;
using Mivolane.Content.Pipeline;
using Mivolane.Content.World.Terrain;
using SkiaSharp;

namespace Mivolane.Content.World;

/// <summary>Paints a part of the map much as the game does, for the previews.</summary>
internal sealed class MapPainter(ContentSource source, Network network, Landscape landscape)
{
    private const string White = "#FFFFFF";
    private const string BoardColour = "#6B808A";

    private readonly Lettering _lettering = new(source);

    /// <summary>
    /// Each drawing is read once, however many props use it, and each prop of the landscape finds
    /// its sprite here.
    /// </summary>
    private readonly Dictionary<string, SKPicture> _sprites = landscape
        .Props.Select(prop => prop.Sprite)
        .Distinct()
        .ToDictionary(sprite => sprite, sprite => Load(source, Prop.FileOf(sprite)));

    /// <param name="scale">Pixels to the world unit.</param>
    /// <param name="far">Dots and the regions' names take the place of the boards, and the lines are bolder.</param>
    public byte[] ToPng(Box view, float scale, bool far) =>
        IndexedPng.Draw((int)(view.Width * scale), (int)(view.Height * scale), canvas =>
            Paint(canvas, view, scale, far)
        );

    private void Paint(SKCanvas canvas, Box view, float scale, bool far)
    {
        canvas.Clear(SKColor.Parse(Geography.SeaColour));
        // Points are moved first and scaled afterwards, the reverse of the order of these calls.
        // With Left 10, Top 20 and a scale of 80, the point (11, 19) becomes (1, -1) and then the
        // pixel (80, 80).
        canvas.Scale(scale, -scale);
        canvas.Translate((float)-view.Left, (float)-view.Top);

        foreach (var shape in landscape.Shapes)
            Draw(canvas, shape);
        foreach (var prop in landscape.Props)
            Draw(canvas, prop);
        // Runs backwards so that a line written earlier lies on top where two cross.
        foreach (var line in network.Lines.Reverse())
            Draw(canvas, line, far ? 0.24 : 0.1);
        foreach (var station in network.OpenStations)
            Draw(canvas, station, far);
        foreach (var region in landscape.Regions.Where(_ => far))
            Write(canvas, region.Name, region.Centre, TerrainPlan.Region.LetterSize, region.Colour, halo: true);
    }

    private static SKPicture Load(ContentSource source, string file) =>
        SKPicture.Deserialize(Drawing.ToRecording(source.ReadText(file), file))!;

    /// <summary>
    /// No width means a filled shape. The round caps matter to the callers: they turn a stroke of
    /// no length into a dot and give the boards their round ends.
    /// </summary>
    private static SKPaint Brush(string colour, double? width = null) =>
        new()
        {
            Color = SKColor.Parse(colour),
            IsAntialias = true,
            IsStroke = width is not null,
            StrokeWidth = (float)(width ?? 0),
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };

    private static void Draw(SKCanvas canvas, Shape shape, bool dashed = false)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(
            shape.Points.Select(point => new SKPoint((float)point.X, (float)point.Y)).ToArray(),
            close: false
        );
        using var path = builder.Detach();
        using var brush = Brush(shape.Colour, shape.Width);
        // The lengths are world units. The round caps eat into the gaps: at a width of 0.1, a dash
        // looks 0.24 long and the gap 0.1.
        using var dashes = dashed ? SKPathEffect.CreateDash([0.14f, 0.2f], 0) : null;
        brush.PathEffect = dashes;
        canvas.DrawPath(path, brush);
    }

    private static void Draw(SKCanvas canvas, Line line, double width)
    {
        // All the white casing goes down before any colour; in a single pass, the casing of each
        // leg would cut into the coloured end of the one before. A width of 0.1 gives a casing of
        // 0.17, which leaves 0.035 of white on either side.
        foreach (var leg in line.Legs)
            Draw(canvas, new Shape(White, [leg.From, leg.To], width * 1.7), leg.Dashed);
        foreach (var leg in line.Legs)
            Draw(canvas, new Shape(line.Colour, [leg.From, leg.To], width), leg.Dashed);
    }

    private void Draw(SKCanvas canvas, Prop prop)
    {
        var picture = _sprites[prop.Sprite];
        // A picture is drawn from its top left corner, so this steps half the size to the left and
        // up from the middle.
        var corner = prop.At + new Point(-prop.Size, prop.Size) * 0.5;
        canvas.DrawPicture(picture, Upright(corner, prop.Size / picture.CullRect.Width));
    }

    private void Draw(SKCanvas canvas, Station station, bool far)
    {
        if (far)
        {
            // Junctions get the bigger dot. A main line and its branch count as two lines here.
            var width = network.LinesAt(station).Count() > 1 ? 0.72 : 0.42;
            Draw(canvas, new Shape(BoardColour, [station.At, station.At], width));
            Draw(canvas, new Shape(White, [station.At, station.At], width * 0.68));
            return;
        }

        // The caps add half the board's height at each end, so the stroke itself is shorter by the
        // whole height. A board 2 wide and 0.4 high runs from -0.8 to 0.8, and its caps reach -1
        // and 1.
        var half = new Point((station.BoardWidth - Station.BoardHeight) / 2, 0);
        Draw(canvas, new Shape(White, [station.At - half, station.At + half], Station.BoardHeight + 0.07));
        Draw(canvas, new Shape(BoardColour, [station.At - half, station.At + half], Station.BoardHeight));
        Write(canvas, station.Name, station.At, 0.26, White, halo: false);
    }

    private void Write(SKCanvas canvas, string text, Point centre, double size, string colour, bool halo)
    {
        // The letters are outlined at this size and scaled down by the matrix, and the rim shrinks
        // with them. Half of the rim's width shows outside the letters, because the ink is drawn
        // over the rest.
        const float Em = 100;
        using var letters = _lettering.Outline(new Caption(text, Em), Network.Folder);
        using var rim = Brush(White, Em / 5);
        using var ink = Brush(colour);
        canvas.Save();
        canvas.Concat(Upright(centre, size / Em));
        if (halo)
            canvas.DrawPath(letters, rim);
        canvas.DrawPath(letters, ink);
        canvas.Restore();
    }

    // Drawings and lettering count y downwards.
    private static SKMatrix Upright(Point origin, double scale) =>
        SKMatrix.CreateScaleTranslation((float)scale, (float)-scale, (float)origin.X, (float)origin.Y);
}
