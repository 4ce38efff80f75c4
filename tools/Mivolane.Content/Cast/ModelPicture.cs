/*
 * Layers sky, land, the character's train with its face, and weather into one collage, and encodes
 * it as a PNG of 640 by 320.
 */
using Mivolane.Content.Drawings;

namespace Mivolane.Content.Cast;

/// <summary>The picture on a character's detail page: its train out on the line.</summary>
public static class ModelPicture
{
    private const int Height = 320;

    public static byte[] Draw(Character character, Figure figure, Scenery scenery, Easel easel)
    {
        var entry = character.Entry;
        // A landscape or light that does not exist is blamed on the character's own file and name.
        var setting = scenery.Choose(entry.Landscape, entry.Light, character.File, entry.Name);
        var picture = new Collage()
            .Add(setting.Sky)
            .Add(setting.Land, Place.At(0, -18))
            .Add(Train.Draw(figure, withFace: true), Place.At(Scenery.Width / 2f, 278, 0.52f))
            .Add(setting.Weather);
        return IndexedPng.Draw(Scenery.Width, Height, canvas => easel.Paint(canvas, picture));
    }
}
