/*
 * Answers the game's calls about lines: walking on tickets, progress through stages and laps,
 * lists and details of lines, and the choice of the next one. The game rules do the work and may
 * change the call's player; the methods here then shape the answer from the player and from what
 * the rules return. That order matters, since the answers read the player's state as the rules
 * leave it. Lines leave in one shared form, built by the private helpers at the end.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Mivolane.Server.Content;
using Mivolane.Server.Rules;

namespace Mivolane.Server.Functions;

internal static class LineFunctions
{
    public static JsonObject UseTickets(FunctionCall call)
    {
        var player = call.Player;
        var walk = WalkRules.UseTickets(player, call.World);
        // Looked up only after the walk, by the station the player then stands on. A station that
        // the world does not hold gives empty texts rather than a refusal.
        var station = call.World.FindStation(player.StationId);
        return new JsonObject
        {
            ["sugorokuRosenId"] = player.LineId,
            ["sugorokuStationId"] = player.StationId,
            ["beforeTickets"] = walk.TicketsBefore,
            ["usedTickets"] = walk.TicketsUsed,
            ["isRosenComplete"] = walk.LineComplete,
            ["stationInfo"] = station?.Note ?? "",
            ["stationRuby"] = station?.Kana ?? "",
            ["stationName"] = station?.Name ?? "",
        };
    }

    public static JsonObject GetProgress(FunctionCall call)
    {
        var player = call.Player;
        // Comes before the answer is built: lap, stage and the lines left are read from the player
        // afterwards, so one answer tells both of the advance and of the state that it leads to.
        var advance = StageRules.AdvanceIfCleared(player, call.World, call.Store.Accounts.IsGuest(call.Account));
        return new JsonObject
        {
            ["lap_count"] = player.Lap,
            ["stage"] = player.Stage,
            ["packs"] = Packs(StageRules.LinesLeft(player, call.World)),
            ["isNextStage"] = advance.NextStage,
            ["complete_rosen_id"] = Wire.List(player.CompletedLines),
            ["isLapComplete"] = advance.LapComplete,
            ["extendRosen"] = Wire.List(player.ExtraLines),
            ["newRosen"] = advance.NewLineId,
        };
    }

    public static JsonObject GetOpenedLines(FunctionCall call) =>
        Packs(StageRules.LinesEverOpened(call.Player, call.World));

    public static JsonObject GetLine(FunctionCall call) =>
        Pack(LineRules.Find(call.World, call.Arguments.Text("rosenId")));

    public static JsonObject SelectLine(FunctionCall call)
    {
        var player = call.Player;
        // The line itself comes back from the rules, while line and station ids are read from the
        // player after the choice.
        var line = LineRules.Choose(player, call.World, call.Arguments.Text("selectRosenId"));
        return new JsonObject
        {
            ["select_rosen_name"] = line.Name,
            ["select_rosen_stage"] = line.Stage,
            ["sugoroku_rosen_id"] = player.LineId,
            ["sugoroku_station_id"] = player.StationId,

            // Empty tells the game to let the player decide whether to ride with the new character.
            ["selected_chara_id"] = line.Stage == StageRules.HighSpeedStage ? player.CharaId : "",
            ["chara_ids"] = string.Join(',', player.OwnedCharas),
            ["get_chara_id"] = player.CharaGainedWithLine,
            ["station_ids"] = Wire.Joined(line.Stops),
        };
    }

    /// <summary>
    /// Keyed by the whole line id, so a branch has its own entry beside its main line.
    /// </summary>
    private static JsonObject Packs(IEnumerable<Line> lines) => Wire.Map(lines, line => line.Id, Pack);

    private static JsonObject Pack(Line line)
    {
        // An id is a number, or a number and a branch: "12-3" gives rosen_id 12 and sub_id 3, and
        // a plain "12" gives sub_id 1. A part that is no whole number throws a FormatException.
        var id = Array.ConvertAll(line.Id.Split('-'), part => int.Parse(part, CultureInfo.InvariantCulture));
        return new JsonObject
        {
            ["rosen_id"] = id[0],
            ["sub_id"] = id is [_, var branch] ? branch : 1,
            ["full_rosen_id"] = line.Id,
            ["area"] = Areas.NameOf(line.AreaId),
            ["rosen_name"] = line.Name,
            ["stage_no"] = line.Stage,
            ["station_ids"] = Wire.Joined(line.Stops),
            ["priority"] = line.Priority,
        };
    }
}
