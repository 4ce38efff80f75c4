/*
 * Carries out a player's check-in and builds the game's answer to it. Take reads the coordinates,
 * lets CheckInRules judge them, has MissionRules check the missions if the check-in was accepted,
 * and then assembles the answer with Move and StationRecord. A check-in refused as too fast still
 * gets a full answer, with the refusal in ExceptionCode instead of an exception.
 */
using System.Text.Json.Nodes;
using Mivolane.Server.Content;
using Mivolane.Server.Rules;

namespace Mivolane.Server.Functions;

internal static class CheckInFunction
{
    /// <summary>
    /// Sent as the distance when the check-in has no footprint, where 0 would read as standing at
    /// the station.
    /// </summary>
    private const int NoFootprint = -1;

    public static JsonObject Take(FunctionCall call)
    {
        var (player, now) = (call.Player, call.Now);
        var position = new Position(call.Arguments.NumberInText("lat"), call.Arguments.NumberInText("lng"));
        // Taken before CheckInRules.Take gets the player, so that the last_ values describe the
        // check-in before this one. On a first check-in the present position and time stand in.
        var previous = player.LastCheckIn ?? new Whereabouts(position, now.Instant);

        var checkIn = CheckInRules.Take(player, call.World, position, now);
        var missions = call.Backend.Documents.Missions();
        // A refused check-in clears no missions, but the answer still carries a MissionResult,
        // built with an empty list.
        var cleared = checkIn.Accepted ? MissionRules.Check(player, missions, position, now) : [];
        return new JsonObject
        {
            ["NearStation"] = new JsonObject
            {
                ["distance"] = checkIn.Footprint?.Metres ?? NoFootprint,
                ["today"] = Wire.Date(now.Today),
                ["station"] = StationRecord(checkIn.Footprint?.Station),
            },
            ["MoveLocation"] = Move(checkIn, previous, player).WithTally(player.Tally(now)),
            ["MissionResult"] = Wire.MissionCheck(player, missions, now, cleared),
            ["LastFootPrintPosition"] = Wire.LastFootprint(player),
        };
    }

    /// <summary>
    /// The last_ values come from previous, not from the player, who has been through the rules by
    /// now.
    /// </summary>
    private static JsonObject Move(CheckIn checkIn, Whereabouts previous, Player player) =>
        new()
        {
            ["last_lat"] = Wire.Text(previous.Position.Lat),
            ["last_lng"] = Wire.Text(previous.Position.Lng),
            ["last_checkin_date"] = Wire.LocalTime(previous.Time.DateTime),
            ["total_distance"] = Wire.Metres(player.TotalMetres),
            ["now_distance"] = checkIn.Metres,
            ["get_tickets"] = checkIn.Tickets,
            ["ticket_par_distance"] = CheckInRules.KilometresPerTicket,
            ["limit_distance"] = CheckInRules.MostTicketsPerDay,
            ["ExceptionCode"] = checkIn.Accepted ? Wire.NoException : (int)Refusal.TooFast,
        };

    private static JsonObject StationRecord(Station? station)
    {
        // No area has the id -1, so NameOf gives an empty name. Without a station the record keeps
        // all its keys, with station_id 0 and empty texts.
        var areaId = station?.AreaId ?? -1;
        return new JsonObject
        {
            ["area_id"] = areaId,
            ["area_name"] = Areas.NameOf(areaId),
            ["station_id"] = station?.Id ?? 0,
            ["station_name"] = station?.Name ?? "",
            ["station_kana"] = station?.Kana ?? "",
            ["v_station_name"] = station?.Name ?? "",
            ["station_building"] = Picture(""),
            ["station_building_thumb"] = Picture("_thumb"),
            ["dsp"] = 0,
        };

        // Without a host, since the embedded server's port changes from run to run.
        string Picture(string suffix) => station is null ? "" : $"/sw/station/{Wire.Text(station.Id)}{suffix}.png";
    }
}
