using System.Globalization;
using System.Text.Json.Nodes;
using Mivolane.Server.Documents;
using Mivolane.Server.Rules;

namespace Mivolane.Server.Functions;

/// <summary>The forms in which the game reads values, and the pieces that several answers share.</summary>
internal static class Wire
{
    /// <summary>The "ExceptionCode" of a part of an answer that went well. The game takes 0 for a refusal.</summary>
    public const int NoException = -1;

    public static string Text<T>(T number)
        where T : IFormattable => number.ToString(null, CultureInfo.InvariantCulture);

    public static string Metres(double metres) => Text((long)metres);

    /// <summary>Shown to the player as it is.</summary>
    public static string Date(DateOnly day) => day.ToString("yyyy/MM/dd", CultureInfo.InvariantCulture);

    /// <summary>Without an offset, so that the game does not shift it into another day.</summary>
    public static string LocalTime(DateTime time) => time.ToString("s", CultureInfo.InvariantCulture);

    public static string Joined(IEnumerable<int> ids) => string.Join(',', ids.Select(Text));

    public static JsonArray List(IEnumerable<string> texts) => new([.. texts.Select(text => (JsonNode)text)]);

    public static JsonObject Map<T>(IEnumerable<T> items, Func<T, string> key, Func<T, JsonNode> value) =>
        new(items.Select(item => KeyValuePair.Create<string, JsonNode?>(key(item), value(item))));

    public static JsonObject ClearMap(Player player, MissionGroup[] groups, Moment now) =>
        Map(MissionRules.ShownClears(player, groups, now), mission => mission.Key, mission => mission.Value);

    public static string LastFootprint(Player player) => player.LastFootprintStationId is { } id ? Text(id) : "";

    public static JsonObject MissionCheck(
        Player player,
        MissionGroup[] groups,
        Moment now,
        IReadOnlyList<string> cleared
    ) =>
        new()
        {
            ["is_cleared"] = cleared.Count > 0,
            ["mission_clear_ids"] = ClearMap(player, groups, now),
            ["clear_ids"] = List(cleared),
            ["ExceptionCode"] = NoException,
        };

    public static JsonObject WithTally(this JsonObject answer, DayTally today)
    {
        answer["today_total_distance"] = Metres(today.Metres);
        answer["today_loginbonus_num"] = today.LoginTickets;
        answer["today_movebonus_num"] = today.MoveTickets;
        answer["today_quizbonus_num"] = today.QuizTickets;
        answer["today_missionbonus_num"] = today.MissionTickets;
        return answer;
    }
}
