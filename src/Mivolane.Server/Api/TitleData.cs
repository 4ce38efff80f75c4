/*
 * Answers requests for title data from a table that maps each key to a function giving its text.
 * The two station texts come from the world and are built once, while the player count is taken
 * from the store on every read. Read filters the table by the requested keys and runs only the
 * functions that remain.
 */
using System.Text;
using System.Text.Json.Nodes;
using Mivolane.Server.Content;
using Mivolane.Server.Functions;
using Mivolane.Server.Storage;

namespace Mivolane.Server.Api;

/// <summary>The texts that are the same for every player.</summary>
internal sealed class TitleData
{
    private readonly Dictionary<string, Func<Store, string>> _values;

    public TitleData(World world)
    {
        // Lazy puts the work off until the key is first asked for and then keeps the text, so a
        // later change to the world would not show.
        var discontinued = new Lazy<string>(() => AsText(Discontinued(world)));
        var stations = new Lazy<string>(() => AsText(Stations(world)));
        _values = new()
        {
            ["discard_stations"] = _ => discontinued.Value,
            ["station_master"] = _ => stations.Value,
            ["ranking_total_players"] = store => Wire.Text(store.Players.Count()),
        };
    }

    /// <param name="keys">None asks for everything. Unknown keys are left out of the answer.</param>
    public JsonObject Read(List<string>? keys, Store store) =>
        Wire.Map(
            _values.Where(value => keys?.Contains(value.Key) ?? true),
            value => value.Key,
            value => value.Value(store)
        );

    /// <summary>
    /// The values are texts, so the JSON travels as a string inside the answer's JSON.
    /// </summary>
    private static string AsText(JsonObject json) => Encoding.UTF8.GetString(Envelope.ToUtf8(json).Span);

    private static JsonObject Stations(World world) =>
        Wire.Map(
            world.Stations,
            station => Wire.Text(station.Id),
            station => new JsonObject
            {
                ["name"] = station.Name,
                ["kana"] = station.Kana,
                ["note"] = station.Note,
            }
        );

    private static JsonObject Discontinued(World world) =>
        new()
        {
            ["BelongRosen"] = Wire.Map(
                world.Discontinued.GroupBy(station => station.LineId),
                line => Wire.Text(line.Key),
                line => new JsonArray([.. line.Select(station => (JsonNode)station.Id)])
            ),
            ["DiscardStation"] = Wire.Map(
                world.Discontinued.DistinctBy(station => station.Id),
                station => Wire.Text(station.Id),
                station => new JsonObject { ["StationId"] = station.Id, ["StationName"] = station.Name }
            ),
        };
}
