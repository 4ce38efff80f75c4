/*
 * Answers the game's calls for the player's whole state, for the special characters and for the
 * choice of a character. The whole state is gathered from the player, the account's stored user
 * data and season, and the mission documents. It also answers the creation of a player, since the
 * player has been found or made before the function runs.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Mivolane.Server.Rules;

namespace Mivolane.Server.Functions;

internal static class PlayerFunctions
{
    private const string FirstPrefs = """{"TutorialFlag":0,"read_popup":[],"first_quiz_popup":0}""";

    public static JsonObject GetPlayer(FunctionCall call)
    {
        // Required of the game but not kept: a guest's auth id is the secret that signs them in.
        call.Arguments.Text("auth_id");

        var player = call.Player;
        var answer = new JsonObject
        {
            ["chara_ids"] = string.Join(',', player.OwnedCharas),
            ["complete_rosen_id"] = Wire.List(player.CompletedLines),
            ["extend_rosen"] = Wire.List(player.ExtraLines),
            ["footprint_firstdate"] = Footprints(player, footprint => Wire.Date(footprint.First)),
            ["footprint_lastdate"] = Footprints(player, footprint => Wire.Date(footprint.Last)),
            ["footprint_count"] = Footprints(player, footprint => footprint.Count),
            ["lap_count"] = player.Lap,
            ["login_am"] = Wire.LocalTime(player.Logins.Morning),
            ["login_continue"] = player.Logins.StreakOn(call.Now.Today),
            ["login_pm"] = Wire.LocalTime(player.Logins.Afternoon),
            ["selected_chara_id"] = player.CharaId,
            ["stage"] = player.Stage,
            ["sugoroku_rosen_id"] = player.LineId,
            ["sugoroku_station_id"] = player.StationId,
            ["total_distance"] = Wire.Metres(player.TotalMetres),
            ["player_prefs"] = ReadablePrefs(call.Store.UserData.Find(call.Account, "player_prefs")),
            ["mission_clear_ids"] = Wire.ClearMap(player, call.Backend.Documents.Missions(), call.Now),
            ["last_footprint_position"] = Wire.LastFootprint(player),
        }.WithTally(player.Tally(call.Now));

        // The game gets old_data only when a season is stored for the account; otherwise the key
        // is missing, not empty.
        if (call.Store.Seasons.Find(call.Account) is { } season)
        {
            answer["old_data"] = new JsonObject
            {
                ["total_distance"] = Wire.Text(season.Kilometres),
                ["lap_count"] = Wire.Text(season.Laps),
                ["ranking"] = Wire.Text(season.Rank),
            };
        }
        return answer;
    }

    /// <summary>
    /// Builds a new node for each call, as a JSON node can have only one parent. Create returns
    /// null for a JSON null, so the content must hold an object here.
    /// </summary>
    public static JsonObject GetSpecialCharas(FunctionCall call) =>
        JsonObject.Create(call.Backend.Content.SpecialCharas)!;

    public static JsonObject SelectChara(FunctionCall call)
    {
        // The answer repeats the id that the player holds after the rules have run, not the
        // argument.
        LineRules.ChooseChara(call.Player, call.World, call.Arguments.Text("selected_chara_id"));
        return new JsonObject { ["selected_chara_id"] = call.Player.CharaId };
    }

    /// <summary>
    /// One map from station id to a single value of its footprint. The three footprint fields of
    /// the answer are such maps over the same stations, so the game can match them by key.
    /// </summary>
    private static JsonObject Footprints(Player player, Func<Footprint, JsonNode> value) =>
        Wire.Map(player.Footprints, station => Wire.Text(station.Key), station => value(station.Value));

    // User data may be any text, but settings that the game cannot read would stop it at every start.
    private static string ReadablePrefs(string? prefs)
    {
        try
        {
            // Only a JSON object passes, and it goes out as the stored text, unchanged. Missing
            // data, a valid "[1]" or "null", and broken text such as "{" all give the first
            // settings instead.
            return prefs is not null && JsonNode.Parse(prefs) is JsonObject ? prefs : FirstPrefs;
        }
        catch (JsonException)
        {
            return FirstPrefs;
        }
    }
}
