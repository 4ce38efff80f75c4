/*
 * Mirrors terrain.yaml and turns its entries into geometry on demand. Reading checks no values
 * here: a missing place, a bad point or too few points throws through Broken only when Centre,
 * ToOutline or ToCourse is used. Broken names the culprit by its Entry, which each kind of entry
 * supplies.
 */
using Mivolane.Content.Pipeline;

namespace Mivolane.Content.World.Terrain;

/// <summary>The land as it is written down in terrain.yaml.</summary>
internal sealed class TerrainPlan
{
    public const string File = "world/terrain.yaml";

    public List<Feature> Islands { get; init; } = [];
    public List<Feature> Lakes { get; init; } = [];
    public List<Feature> Rivers { get; init; } = [];
    public List<Patch> Patches { get; init; } = [];
    public List<Landmark> Landmarks { get; init; } = [];
    public List<Region> Regions { get; init; } = [];

    public abstract class Placed
    {
        public double[] At { get; init; } = [];

        public abstract string Entry { get; }

        public Point Centre => At is [var x, var y] ? new Point(x, y) : throw Broken("needs its place as at: [x, y]");

        public ContentException Broken(string reason) => new(File, Entry, reason);
    }

    public class Feature : Placed
    {
        public string Name { get; init; } = "";
        public string Through { get; init; } = "";
        public double[] Size { get; init; } = [];

        public override string Entry => Name;

        /// <summary>
        /// A size of two numbers makes an oval around the place, and Through is then ignored.
        /// Otherwise the points of Through are used.
        /// </summary>
        public Outline ToOutline() =>
            new(Curve.Closed(Size is [var width, var height] ? Curve.Blob(Centre, width, height) : Points()));

        /// <summary>
        /// Takes its points from the source to the mouth, since Geography widens a river towards
        /// the last one. A size has no effect here.
        /// </summary>
        public List<Point> ToCourse() => Curve.Open(Points());

        private List<Point> Points()
        {
            // Points are separated by spaces, so none may hold a space itself; extra spaces
            // between them do no harm.
            var words = Through.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            return words.Length >= 3
                ? [.. words.Select(word => Point.TryParse(word) ?? throw Broken($"{word} is not a point"))]
                : throw Broken("needs three points or more, or a place and a size");
        }
    }

    public sealed class Patch : Feature
    {
        public string Ground { get; init; } = "";

        /// <summary>
        /// Reads At directly and not through Centre: Centre calls Broken when the place is missing,
        /// and Broken calls Entry, which would go round without end.
        /// </summary>
        public override string Entry => At is [var x, var y] ? $"{Ground} at {new Point(x, y)}" : Ground;
    }

    public sealed class Landmark : Placed
    {
        public string Sprite { get; init; } = "";
        public double Size { get; init; } = 1;

        public override string Entry => At is [var x, var y] ? $"{Sprite} at {new Point(x, y)}" : Sprite;
    }

    public sealed class Region : Placed
    {
        public const double LetterSize = 4;

        public string Name { get; init; } = "";
        public string Colour { get; init; } = "";

        public override string Entry => Name;
    }
}
