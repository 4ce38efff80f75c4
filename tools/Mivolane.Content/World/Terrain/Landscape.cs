/*
 * Builds the land around a network in a single call. Load reads the plan and the grounds, lets
 * Geography shape them, and checks stations, region colours and landmarks, any of which may throw.
 * Only then does Scatter fill the gaps with scenery.
 */
using Mivolane.Content.Pipeline;
using Mivolane.Content.World.Rules;

namespace Mivolane.Content.World.Terrain;

/// <summary>Everything on the map but the railway, each list in the order in which it is painted.</summary>
internal sealed record Landscape(
    IReadOnlyList<Shape> Shapes,
    IReadOnlyList<Prop> Props,
    IReadOnlyList<TerrainPlan.Region> Regions
)
{
    public static Landscape Load(ContentSource source, Network network)
    {
        var plan = source.ReadYaml<TerrainPlan>(TerrainPlan.File);
        var grounds = GroundTable.Load(source);
        var geography = new Geography(plan, grounds);
        foreach (var station in network.Stations)
            station.Require(geography.IsDry(station.At), "stands in the water");
        if (plan.Regions.Find(region => !Rule.IsColour(region.Colour)) is { } colourless)
            throw colourless.Broken(Rule.NeedsColour);

        // Gathered before the scattering, which keeps clear of them. Discontinued stations add
        // their old halt here, so scenery leaves room for it too.
        List<Prop> landmarks =
        [
            .. plan.Landmarks.Select(landmark => PropOf(landmark, source, network)),
            .. network.Stations.Where(station => station.Discontinued).Select(OldHaltAt),
        ];
        return new Landscape(
            [.. geography.Paint()],
            new Scatter(geography, grounds).Around(network, landmarks),
            plan.Regions
        );
    }

    private static Prop PropOf(TerrainPlan.Landmark landmark, ContentSource source, Network network)
    {
        if (!source.Exists(Prop.FileOf(landmark.Sprite)))
            throw landmark.Broken($"there is no {Prop.FileOf(landmark.Sprite)}");

        var prop = new Prop(landmark.Sprite, landmark.Centre, landmark.Size);
        // Only the foot is tested, so the upper part of a landmark may reach behind a board. A
        // landmark of size 2 has a foot 1.24 wide and 0.9 high, centred 0.3 below its place.
        return network.OpenStations.FirstOrDefault(station => station.Board.Overlaps(prop.Foot)) is { } station
            ? throw landmark.Broken($"stands under the board of {station.Name}")
            : prop;
    }

    // Its platform ends at the track.
    private static Prop OldHaltAt(Station station) => new("old_halt", station.At + new Point(0.1, 0.42), 0.75);
}
