/*
 * Composes one station as a collage, from the sky at the back to the sign at the front, and
 * renders it twice: whole, and as a close-up for the thumbnail. The building's anchor "sign"
 * places both the sign and the lettering on it. Parts are looked up by the names in the plan, and
 * a lookup carries the rules file and the station's name along for its error.
 */
using Mivolane.Content.Cast;
using Mivolane.Content.Drawings;
using Mivolane.Content.Pipeline;
using Mivolane.Content.World;
using SkiaSharp;

namespace Mivolane.Content.Buildings;

/// <summary>Paints a station: its landscape, a train at the platform, the building, and its name on the sign.</summary>
public sealed class StationPainter(ContentSource source)
{
    private const int Width = 560;
    private const int Height = 340;
    private const int ThumbWidth = 160;
    private const int ThumbHeight = 120;
    private const float Centre = Width / 2f;
    private const float Ground = 284;

    private readonly PartShelf _parts = new(source, BuildingRules.Folder);
    private readonly Scenery _scenery = new(source);
    private readonly Lettering _lettering = new(source);
    private readonly Easel _easel = new(BuildingRules.Folder);

    public (byte[] Picture, byte[] Thumb) Paint(Station station, BuildingPlan plan, string lineColour, Collage train)
    {
        var setting = _scenery.Choose(plan.Landscape, plan.Light, BuildingRules.File, station.Name);
        // Works on a copy, since the setting's palette is the one that Scenery keeps for this
        // light and other stations share it.
        var palette = new Dictionary<string, string>(setting.Palette)
        {
            ["wall"] = plan.Wall,
            ["roof"] = plan.Roof,
            ["line"] = lineColour,
        };
        var style = Named($"styles/{plan.Style}");
        var fittings = _parts["fittings"];
        var doorstep = Place.At(Centre, Ground);
        // The anchor is given in the building's own coordinates, so it is applied inside the
        // doorstep's placement.
        var sign = doorstep.PreConcat(style["any"].Anchor("sign"));

        // Only these layers are mirrored; the building and its lettering must stay readable. The
        // widest pan that BuildingRules draws, 80, still leaves 640 - 80 = 560 units of landscape,
        // just the picture's width.
        var surroundings = new Collage()
            .Add(setting.Sky, Place.At(-plan.Pan, 0))
            .Add(setting.Land, Place.At(-plan.Pan, 0))
            .Add(train, Place.At(Centre - 62, Ground - 18, 0.4f));
        // Later layers cover earlier ones. The sign comes after the weather, so that no snow or
        // petals hide it.
        var picture = new Collage()
            .Add(surroundings, plan.Mirrored ? Place.MirroredAbout(Centre) : SKMatrix.Identity)
            .Add(fittings[plan.IsSnowy ? "snowfield" : "forecourt"].Paint(palette), doorstep)
            .Add(style["any"].Paint(palette), doorstep)
            .Add(plan.IsSnowy ? style["any-snow"].Paint(palette) : "", doorstep)
            .Add(Named($"ornaments/{plan.LeftOrnament}")["any"].Paint(palette), Place.At(Centre - 164, Ground + 38))
            .Add(Named($"ornaments/{plan.RightOrnament}")["any"].Paint(palette), Place.At(Centre + 168, Ground + 34))
            .Add(setting.Weather, Place.At(-40, 0))
            .Add(fittings["sign"].Paint(palette), sign);

        using var name = _lettering.Outline(fittings["sign"].Caption("name", station.Name + "駅"), station.File);
        using var ink = new SKPaint { Color = SKColor.Parse(Drawing.Ink), IsAntialias = true };
        const float thumbScale = 0.39f;
        // Puts the picture's centre line in the middle of the thumbnail, and the height 330, ten
        // above the lower edge, on its bottom: 120 - 330 × 0.39 = -8.7 is the shift down.
        var closeUp = Place.At(
            ThumbWidth / 2f - Centre * thumbScale,
            ThumbHeight - (Height - 10) * thumbScale,
            thumbScale
        );
        return (Render(Width, Height, SKMatrix.Identity), Render(ThumbWidth, ThumbHeight, closeUp));

        Part Named(string part) => _parts.NamedBy(BuildingRules.File, station.Name, part);

        // The name is a path and not part of the collage, so it is drawn last, with the sign's
        // placement added to the view.
        byte[] Render(int width, int height, SKMatrix view) => IndexedPng.Draw(width, height, canvas =>
            {
                canvas.Concat(view);
                _easel.Paint(canvas, picture);
                canvas.Concat(sign);
                canvas.DrawPath(name, ink);
            });
    }
}
