/*
 * Checks the network against what is fixed elsewhere: which lines belong to certain stages, which
 * stations certain lines stop at, and the least number and variety of lines. The first rule that
 * fails throws a ContentException naming the stage, the line or the network. Check expects
 * LineRules to have passed, since it reads the first waypoint of lines without asking whether
 * there is one.
 */
using Mivolane.Content.Pipeline;

namespace Mivolane.Content.World.Rules;

/// <summary>What the game and the server take for granted about the network as a whole.</summary>
internal static class GameRules
{
    private const string FirstLine = "68";
    private const int FewestLines = 44;
    private const int FewestStations = 500;
    private const int FewestExtraLines = 8;

    public static void Check(Network network)
    {
        CheckStages(network);

        // The line confirmation names these stations in fixed texts.
        CheckPasses(network, "46", "ハルモ");
        CheckPasses(network, "102", "ハルモ", "キサラ", "トワノ");
        CheckVariety(network);
    }

    private static void CheckStages(Network network)
    {
        // A lookup gives an empty sequence for a stage without lines, so a missing stage fails its
        // rule with a proper message.
        var stages = network.Lines.ToLookup(line => line.Stage, line => line.FullId);
        Require(stages[1].SequenceEqual([FirstLine]), "stage 1", $"must be line {FirstLine} alone");
        // Covers stages 2 to 4. As stage 1 has one line, they need at least 2, 3 and 4 lines, and
        // an equal count is not enough.
        for (var stage = 2; stage < Line.HighSpeedStage; stage++)
            Require(
                stages[stage].Count() > stages[stage - 1].Count(),
                $"stage {stage}",
                "must have more lines than the one before"
            );
        // Sorted, so the order in the file is free. These are full ids: a branch such as 86-2 in
        // this stage would break the rule.
        Require(
            stages[Line.HighSpeedStage].Order().SequenceEqual(["86", "87", "88", "89", "90"]),
            $"stage {Line.HighSpeedStage}",
            "must be the lines 86 to 90"
        );
        Require(
            stages[Line.ExtraStage].Count() >= FewestExtraLines,
            $"stage {Line.ExtraStage}",
            $"needs {FewestExtraLines} lines"
        );

        var first = Find(network, FirstLine);
        // The pattern looks at the first waypoint alone, which must be a stop and not a bend or a
        // station passed by. Its place is compared exactly, without a tolerance.
        first.Require(
            first is { IsLoop: true, Chain: [{ IsStop: true, Station: { Id: Station.CentralId } start }, ..] }
                && start.At == Station.CentralPlace,
            $"must be a loop that starts at station {Station.CentralId}, at {Station.CentralPlace}"
        );
    }

    private static void CheckPasses(Network network, string fullId, params string[] names)
    {
        // Looks at the stops of this very line: a station that it passes without stopping does not
        // count, nor does one on a branch.
        var line = Find(network, fullId);
        foreach (var name in names)
            line.Require(line.Stops.Any(stop => stop.Name == name), $"must stop at {name}");
    }

    // Each of these has a path of its own through the game, which would otherwise never be played.
    private static void CheckVariety(Network network)
    {
        var lines = network.Lines;
        Require(lines.Count >= FewestLines, "network", $"needs {FewestLines} lines");
        Require(network.OpenStations.Count() >= FewestStations, "network", $"needs {FewestStations} stations");
        Require(lines.Count(line => line.SubId == 2) >= 2, "network", "needs two branches with sub id 2");
        Require(lines.Any(line => line.Legs.Any(leg => leg.Dashed)), "network", "needs a dashed section");
        // A waypoint with a station that is not a stop is one whose name stands in brackets in the
        // route.
        Require(
            lines.Any(line => line.Chain.Any(point => point is { Station: not null, IsStop: false })),
            "network",
            "needs a line that passes a station without stopping"
        );
        Require(lines.Any(line => line.Chain[0].Station is null), "network", "needs a line that starts with a bend");
        Require(
            network.Stations.Select(station => station.FormerLine).OfType<int>().Distinct().Count() >= 3,
            "network",
            "needs three lines with a discontinued station"
        );
    }

    private static Line Find(Network network, string fullId) =>
        network.Lines.FirstOrDefault(line => line.FullId == fullId)
        ?? throw new ContentException(Network.LinesFile, $"line {fullId}", "is missing");

    private static void Require(bool holds, string entry, string reason)
    {
        if (!holds)
            throw new ContentException(Network.LinesFile, entry, reason);
    }
}
