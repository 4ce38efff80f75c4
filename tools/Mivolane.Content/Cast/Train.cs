using Mivolane.Content.Drawings;

namespace Mivolane.Content.Cast;

/// <summary>A character as a whole train of two cars on its track, facing left, with the origin under the coupling.</summary>
public static class Train
{
    private const float CarEnd = 527;
    private const float RailHeight = 250;

    public static Collage Draw(Figure figure, bool withFace)
    {
        var torso = figure.Torso;
        var train = new Collage()
            .Add(torso.Paint(View.Car, "-track"))
            .Add(figure.Limb("coupling"), Place.At(CarEnd, 200));

        // An engine pulls a coach; any other train has a second cab at its far end.
        if (torso.Find(View.Coach, "-shape") is null)
            train.Add(torso.Bare(View.Car), Place.MirroredAbout(CarEnd));
        else
            train.Add(torso.Bare(View.Coach), Place.At(CarEnd, 0));

        train.Add(withFace ? torso.Draw(View.Car) : torso.Bare(View.Car));
        return new Collage().Add(train, Place.At(-CarEnd, -RailHeight));
    }
}
