namespace Mivolane.Game.Progress.FootprintBook;

/// <summary>A player's footprints at one station. The dates are texts to show.</summary>
public readonly record struct Visits(int Count, string First, string Last)
{
    public static Visits At(int stationId, PlayerDataApiModel player)
    {
        var key = Figures.Plain(stationId);
        return player.UserFootprintCount.TryGetValue(key, out var count)
            ? new(
                count,
                player.UserFootprintFirstDate.GetValueOrDefault(key, Figures.None),
                player.UserFootprintLastDate.GetValueOrDefault(key, Figures.None)
            )
            : new(0, "", "");
    }

    /// <summary>How many different ones of these stations have a footprint.</summary>
    public static int Among(IEnumerable<int> stationIds, PlayerDataApiModel player) =>
        stationIds.Distinct().Count(id => player.UserFootprintCount.ContainsKey(Figures.Plain(id)));
}
