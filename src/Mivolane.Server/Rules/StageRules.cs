/*
 * Decides which lines are open to a player and moves the player on when none is left. LinesOfStage
 * gives the current stage's lines, LinesLeft takes out the completed ones, and AdvanceIfCleared
 * then raises the stage or, after the high-speed stage, begins a new lap.
 */
using Mivolane.Server.Content;

namespace Mivolane.Server.Rules;

/// <param name="NewLineId">The extra line that a new lap opened; empty when none.</param>
internal sealed record Advance(bool NextStage = false, bool LapComplete = false, string NewLineId = "");

internal static class StageRules
{
    /// <summary>Every lap but the first starts here, with all the earlier stages' lines open at once.</summary>
    public const int OpenStage = 4;
    public const int HighSpeedStage = 5;
    public const int ExtraStage = 6;

    /// <summary>The lines of the player's stage, completed or not.</summary>
    public static IEnumerable<Line> LinesOfStage(Player player, World world) =>
        player is { Lap: > 1, Stage: OpenStage }
            ? world.Lines.Where(line => line.Stage <= OpenStage || player.ExtraLines.Contains(line.Id))
            : world.Lines.Where(line => line.Stage == player.Stage);

    public static IEnumerable<Line> LinesLeft(Player player, World world) =>
        LinesOfStage(player, world).Where(line => !player.CompletedLines.Contains(line.Id));

    public static IEnumerable<Line> LinesEverOpened(Player player, World world)
    {
        // On a later lap Stage may be back at 4 although the high-speed lines were opened before,
        // so the lap decides first.
        var furthestStage = player.Lap > 1 ? HighSpeedStage : player.Stage;
        return world.Lines.Where(line => line.Stage <= furthestStage || player.ExtraLines.Contains(line.Id));
    }

    public static Advance AdvanceIfCleared(Player player, World world, bool isGuest)
    {
        // A stage for which the world has no lines also counts as cleared.
        if (LinesLeft(player, world).Any())
            return new Advance();
        if (isGuest)
            throw new RefusalException(Refusal.GuestLimit);

        player.LineId = Player.NoLine;
        player.StationId = 0;
        if (player.Stage < HighSpeedStage)
        {
            player.Stage++;
            return new Advance(NextStage: true);
        }

        // Reached from the high-speed stage: lap 1, stage 5 becomes lap 2, stage 4. Emptying the
        // completed lines makes those of stages 1 to 4 playable again.
        player.Lap++;
        player.Stage = OpenStage;
        player.CompletedLines.Clear();
        var extra = world.Lines.FirstOrDefault(line =>
            line.Stage == ExtraStage && !player.ExtraLines.Contains(line.Id)
        );
        // Each new lap opens one more extra line, in the world's order; when none is left, the lap
        // still advances and NewLineId is empty.
        if (extra is not null)
            player.ExtraLines.Add(extra.Id);
        return new Advance(NextStage: true, LapComplete: true, extra?.Id ?? "");
    }
}
