/*
 * Controls which line a player rides and with which character. Choose checks a request and hands
 * it to Start, and Complete records a finished line. LineId can stay on a completed line, so
 * LineUnderWay, not LineId alone, tells whether a ride is still open.
 */
using Mivolane.Server.Content;

namespace Mivolane.Server.Rules;

internal static class LineRules
{
    public static Line Find(World world, string lineId) =>
        world.FindLine(lineId) ?? throw new RefusalException(Refusal.LineNotFound);

    /// <summary>The current line, unless it is finished or there is none.</summary>
    public static Line? LineUnderWay(Player player, World world) =>
        player.CompletedLines.Contains(player.LineId) ? null : world.FindLine(player.LineId);

    /// <summary>
    /// A line that the world no longer has, after a content update dropped it, is no current line: the player
    /// chooses again, as at the end of a stage.
    /// </summary>
    public static void LeaveLineGone(Player player, World world)
    {
        if (player.LineId != Player.NoLine && world.FindLine(player.LineId) is null)
            (player.LineId, player.StationId, player.CharaGainedWithLine) = (Player.NoLine, 0, "");
    }

    public static Line Choose(Player player, World world, string lineId)
    {
        var line = Find(world, lineId);
        if (player.CompletedLines.Contains(line.Id))
            throw new RefusalException(Refusal.LineAlreadyComplete);
        // A repeated choice must not reach Start again: that would put the player back at the
        // first stop and, as the character is owned by then, empty CharaGainedWithLine.
        if (line.Id == player.LineId)
            return line;
        if (LineUnderWay(player, world) is not null || !StageRules.LinesOfStage(player, world).Contains(line))
            throw new RefusalException(Refusal.LineNotPlayable);

        Start(player, line);
        return line;
    }

    public static void Start(Player player, Line line)
    {
        player.LineId = line.Id;
        player.StationId = line.Stops[0];
        player.CharaGainedWithLine = player.Grant(line.CharaId) ? line.CharaId : "";
        // A high-speed line sets its own character, and ChooseChara refuses a change for as long
        // as that line is current, even once it is completed.
        if (line.Stage == StageRules.HighSpeedStage)
            player.CharaId = line.CharaId;
    }

    public static void Complete(Player player, Line line)
    {
        // StageRules empties this list at a new lap, while EverCompletedLines keeps the line for
        // the missions that ask for a finished one.
        player.CompletedLines.Add(line.Id);
        player.EverCompletedLines.Add(line.Id);
    }

    public static void ChooseChara(Player player, World world, string charaId)
    {
        if (!player.OwnedCharas.Contains(charaId))
            throw new RefusalException(Refusal.CharaNotOwned);
        if (world.FindLine(player.LineId)?.Stage == StageRules.HighSpeedStage)
            throw new RefusalException(Refusal.CharaLocked);
        player.CharaId = charaId;
    }
}
