/*
 * Pays out what the player claims, for cleared missions or for a piece of news. The rules decide
 * what is due and the answers report it.
 */
using System.Text.Json.Nodes;
using Mivolane.Server.Rules;

namespace Mivolane.Server.Functions;

internal static class RewardFunctions
{
    public static JsonObject ClaimMissions(FunctionCall call)
    {
        // The ids come as one text: "3,5" gives two.
        var ids = call.Arguments.Text("mission_ids").Split(',');
        var missions = call.Backend.Documents.Missions();
        var payout = MissionRules.Claim(call.Player, missions, ids, call.Now);
        // Built after the claim, from the same mission list that the claim used, so the clear map
        // and the day's mission tickets include this payout.
        return new JsonObject
        {
            ["mission_clear_ids"] = Wire.ClearMap(call.Player, missions, call.Now),
            ["ticket_count"] = payout.Tickets,
            ["chara_ids"] = Wire.List(payout.CharaIds),
            ["today_missionbonus_num"] = call.Player.Tally(call.Now).MissionTickets,
        };
    }

    public static JsonObject ClaimNewsTickets(FunctionCall call)
    {
        var id = call.Arguments.Text("id");
        var tickets = NewsRules.ClaimTickets(call.Player, call.Backend.Documents.News(), id, call.Now);
        return new JsonObject { ["id"] = id, ["ticket"] = tickets };
    }
}
