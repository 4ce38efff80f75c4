/*
 * Turns a hand-written goal into a Mission that carries the condition for the server and the
 * Japanese title and rule for the player. ToMission picks the one kind that is filled in, looks up
 * its station or line in the network, and passes it to the method for that kind. Those methods set
 * only the fields of their own condition; MissionStep adds the id, reward and body afterwards. The
 * double brackets in a rule are left for EntryCheck.Text, which MissionStep applies to rules but
 * not to titles.
 */
using Mivolane.Content.World;

namespace Mivolane.Content.Documents;

/// <summary>What a mission asks for, as written by hand: exactly one kind is given.</summary>
public sealed class Goal
{
    public string? Station { get; init; }
    public string? Near { get; init; }
    /// <summary>
    /// Goes with Near. Left out it is 0, which fails the guard in ToMission, so a near goal has to
    /// state its distance.
    /// </summary>
    public int Metres { get; init; }
    public int? Km { get; init; }
    public int? Days { get; init; }
    public string? Line { get; init; }

    /// <summary>The mission with the server's condition, and the title and rule that tell the player of it.</summary>
    public Mission ToMission(Network network, EntryCheck check) =>
        (Station, Near, Km, Days, Line) switch
        {
            ({ } name, null, null, null, null) => Footprint(FindStation(name, network, check), network),
            (null, { } name, null, null, null) when Metres > 0 => Visit(FindStation(name, network, check), network),
            (null, null, > 0, null, null) => Travel(),
            (null, null, null, > 0, null) => Streak(),
            (null, null, null, null, not null) => Finish(
                network.Lines.FirstOrDefault(line => line.FullId == Line)
                    ?? throw check.Broken($"there is no line {Line}")
            ),
            _ => throw check.Broken("a goal is one of: station, near with metres, km, days, line"),
        };

    private static Mission Footprint(Station station, Network network) =>
        new(
            MissionType.Footprint,
            $"{station.Name}駅に あしあとをつける",
            $"{Directions(station, network)}でチェックインして、あしあとをつけるとクリアです。"
        )
        {
            StationId = station.Id,
        };

    /// <summary>
    /// Unlike a footprint, this is judged by position, so it carries coordinates and a range
    /// instead of the station's id.
    /// </summary>
    private Mission Visit(Station station, Network network) =>
        new(
            MissionType.Place,
            $"{station.Name}の近くへ 行く",
            $"{Directions(station, network)}から {Metres}m 以内でチェックインするとクリアです。"
        )
        {
            Lat = station.Lat,
            Lng = station.Lng,
            Range = Metres,
        };

    /// <summary>
    /// The player reads kilometres and the condition holds metres: 5 km becomes 5000.
    /// </summary>
    private Mission Travel() =>
        new(
            MissionType.Distance,
            $"あわせて {Km}km 移動する",
            $"これまでに移動した距離の合計が [[{Km}km]] になるとクリアです。"
        )
        {
            Distance = Km * 1000,
        };

    /// <summary>
    /// ToMission lets only numbers above 0 through, so the second wording is for two days or more.
    /// </summary>
    private Mission Streak() =>
        Days == 1
            ? new(MissionType.Streak, "ログインぼーなすをもらう", "[[ログインぼーなす]] を受けとるとクリアです。")
            {
                Days = Days,
            }
            : new(
                MissionType.Streak,
                $"{Days}日つづけて ログインする",
                $"ログインぼーなすを [[{Days}日つづけて]] 受けとるとクリアです。"
            )
            {
                Days = Days,
            };

    private static Mission Finish(Line line) =>
        new(
            MissionType.Line,
            $"{line.Name}を クリアする",
            $"きっぷで [[{line.Name}]] の終点まで進み、そのあとチェックインするとクリアです。"
        )
        {
            RosenId = line.FullId,
        };

    private static string Directions(Station station, Network network) =>
        $"{network.LinesAt(station).First().Name}の [[{station.Name}駅]] ";

    /// <summary>
    /// Names are compared exactly, and the first match in the order of the lines and their stops
    /// wins.
    /// </summary>
    private static Station FindStation(string name, Network network, EntryCheck check) =>
        network.Lines.SelectMany(line => line.Stops).FirstOrDefault(station => station.Name == name)
        ?? throw check.Broken($"no line stops at a station {name}");
}
