/*
 * Turns the hand-written rules into a BuildingPlan for one station. A hint whose words occur in
 * the station's name comes first, and whatever no hint settles is drawn by lot from the region's
 * or the general choices, except the landscape, which falls back to that of the line. The lots
 * depend on nothing but the station's id, the purpose and the choices, so the same rules give the
 * same plan on every run.
 */
using System.Security.Cryptography;
using System.Text;
using Mivolane.Content.Pipeline;
using Mivolane.Content.World;

namespace Mivolane.Content.Buildings;

/// <summary>buildings.yaml: decides what each station looks like.</summary>
public sealed class BuildingRules
{
    public const string Folder = "buildings";
    public const string File = "buildings/buildings.yaml";

    private const int JunctionLines = 3;

    public Dictionary<string, Region> Regions { get; init; } = [];
    public string[] HighSpeedStyles { get; init; } = [];
    public string[] JunctionStyles { get; init; } = [];
    public string[][] Paints { get; init; } = [];
    public Hint[] Hints { get; init; } = [];

    public BuildingPlan Plan(Station station, IReadOnlyList<Line> lines, string lineLandscape)
    {
        var region = Regions.GetValueOrDefault(station.Area)
            ?? throw new ContentException(File, station.Area, "the region is missing");
        // Hints keep their order in the file, and each key is settled on its own: one hint may
        // give the light and a later one the style.
        var hints = Hints.Where(hint => hint.Words.Any(station.Name.Contains)).ToList();
        // The number of lines is asked first, so a station with three lines gets a junction style
        // even if one of them is high-speed.
        var styles =
            lines.Count >= JunctionLines ? JunctionStyles
            : lines.Any(line => line.Stage == Line.HighSpeedStage) ? HighSpeedStyles
            : region.Styles;
        // Settled before the plan is built, because the right ornament is drawn from what the left
        // one leaves over. A region whose only ornament is already on the left therefore throws.
        var left = Hinted(hint => hint.Ornament) ?? Lot("left ornament", region.Ornaments);
        if (Lot("paint", Paints) is not [var wall, var roof])
            throw new ContentException(File, "paints", "each needs a wall and a roof colour");

        return new BuildingPlan(
            Hinted(hint => hint.Style) ?? Lot("style", styles),
            wall,
            roof,
            Hinted(hint => hint.Landscape) ?? lineLandscape,
            Hinted(hint => hint.Light) ?? Lot("light", region.Lights),
            left,
            Lot("right ornament", [.. region.Ornaments.Except([left])]),
            Lot("mirrored", [false, true]),
            Lot("pan", [0, 20, 40, 60, 80])
        );

        // Gives null when no hint has the key, which lets the caller's ?? go on to the lot.
        string? Hinted(Func<Hint, string?> key) => hints.Select(key).FirstOrDefault(value => value is not null);

        // Neighbours have consecutive ids, which as seeds of Random would give look-alike draws.
        T Lot<T>(string purpose, T[] choices) =>
            choices.Length > 0
                ? choices[SHA256.HashData(Encoding.UTF8.GetBytes($"{station.Id} {purpose}"))[0] % choices.Length]
                : throw new ContentException(File, station.Area, $"there is no {purpose} to choose");
    }

    public sealed class Region
    {
        public string[] Styles { get; init; } = [];
        public string[] Lights { get; init; } = [];
        public string[] Ornaments { get; init; } = [];
    }

    public sealed class Hint
    {
        public string[] Words { get; init; } = [];
        public string? Landscape { get; init; }
        public string? Light { get; init; }
        public string? Style { get; init; }
        public string? Ornament { get; init; }
    }
}
