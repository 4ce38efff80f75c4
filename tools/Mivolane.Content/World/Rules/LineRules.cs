/*
 * Checks each line's id, then its texts, area, stage and colour, and then its route. NetworkStep
 * runs this before the other rules, which count on its results.
 */
using Mivolane.Content.Drawings;

namespace Mivolane.Content.World.Rules;

/// <summary>What every line needs, taken by itself.</summary>
internal static class LineRules
{
    public static void Check(Network network, Lettering lettering)
    {
        var ids = new HashSet<string>();
        foreach (var line in network.Lines)
        {
            line.Require(line.Id > 0, "needs an id above 0");
            // Sub ids 0 and 1 give the same full id, so two main lines with one id are caught
            // however they are written.
            line.Require(ids.Add(line.FullId), "another line has the same id");

            // The game looks up a branch's icon and footprints under the main line's id.
            line.Require(network.Lines.Any(main => main.Id == line.Id && !main.IsBranch), "is a branch of no line");
            CheckIdentity(line, lettering);
            CheckRoute(line);
        }
    }

    private static void CheckIdentity(Line line, Lettering lettering)
    {
        line.Require(line.Name.Length > 0, "needs a name");
        lettering.Check(line.Name, Network.LinesFile);
        line.Require(Area.IdOf(line.Area) > 0, $"{line.Area} is not an area");
        line.Require(line.Stage is >= 1 and <= Line.ExtraStage, $"needs a stage from 1 to {Line.ExtraStage}");
        // Compares two truths: both must hold or neither, so this refuses a high-speed line in
        // another stage as well as another line in stage 5.
        line.Require(
            (line.Stage == Line.HighSpeedStage) == (line.Area == Area.HighSpeed),
            $"stage {Line.HighSpeedStage} and the area {Area.HighSpeed} go together"
        );
        line.Require(Rule.IsColour(line.Colour), Rule.NeedsColour);
        line.Require(line.Code.Length is 1 or 2, "needs a code of one or two letters");
    }

    private static void CheckRoute(Line line)
    {
        // Comes before the next rule, which reads the last waypoint and would fail on an empty
        // chain.
        line.Require(line.Stops.Count() >= 2, "needs at least two stops");
        // A loop may end with a bend, because its closing leg leads on to the first waypoint.
        line.Require(line.IsLoop || line.Chain[^1].IsStop, "must end at a stop");

        var met = new HashSet<Station>();
        // Stations passed by count as well. A loop must not repeat its first station at the end;
        // Legs closes it.
        foreach (var station in line.Chain.Select(point => point.Station).OfType<Station>())
            line.Require(met.Add(station), $"comes to {station.Name} twice");
        // Includes the closing leg of a loop, and refuses legs without length. From (0, 0), a leg
        // to (3, 3) passes and one to (3, 2) does not.
        foreach (var leg in line.Legs)
            line.Require(leg.IsOctilinear, $"{leg} does not run at 0, 45 or 90 degrees");
    }
}
