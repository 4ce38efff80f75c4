namespace Mivolane.Server.Documents;

/// <summary>
/// Takes what the rules need out of the very documents that the game shows. An entry that the game could not keep
/// track of is left out, as the game leaves it out, and <c>warn</c> is told why.
/// </summary>
internal static class DocumentReader
{
    /// <summary>Far more than a line has stops, and far enough below overflow for any sum of rewards.</summary>
    private const int MostTicketsPerReward = 1000;

    private const int TicketReward = 1;
    private const int CharaReward = 2;

    public static MissionGroup[] ReadMissions(string document, TimeZoneInfo zone, Action<string> warn) =>
        [.. DocumentEntry.ReadAll(document, group => ReadGroup(group, zone, warn)).OfType<MissionGroup>()];

    public static NewsItem[] ReadNews(string document, TimeZoneInfo zone, Action<string> warn) =>
        [
            .. DocumentEntry
                .ReadAll(document, item =>
                    StorableId(item.Text("id"), warn) is { } id
                        ? new NewsItem(id, Tickets(item, "ticket", id, warn), item.End("closeDate", zone))
                        : null
                )
                .OfType<NewsItem>(),
        ];

    private static MissionGroup? ReadGroup(DocumentEntry group, TimeZoneInfo zone, Action<string> warn) =>
        StorableId(group.Text("Id"), warn) is { } id
            ? new MissionGroup(
                id,
                ReadReward(group, id, warn),
                group.Start("StartDate", zone),
                group.End("EndDate", zone),
                [.. group.List("Children", child => ReadMission(child, warn)).OfType<Mission>()]
            )
            : null;

    private static Mission? ReadMission(DocumentEntry child, Action<string> warn) =>
        StorableId(child.Text("SubId"), warn) is { } id
            ? new(id, (MissionKind)child.Integer("MissionType"), ReadReward(child, id, warn))
            {
                StationId = child.Integer("StationId"),
                Lat = child.Number("Lat"),
                Lng = child.Number("Lng"),
                RangeMetres = child.Number("Range"),
                TotalMetres = child.Number("Distance"),
                Days = child.Integer("Days"),
                LineId = child.Text("RosenId"),
            }
            : null;

    private static Reward ReadReward(DocumentEntry entry, string id, Action<string> warn) =>
        entry.Integer("RewardType") switch
        {
            TicketReward => new Reward(Tickets(entry, "Tickets", id, warn)),
            CharaReward => new Reward(0, entry.Text("Chara")),
            _ => new Reward(0),
        };

    private static int Tickets(DocumentEntry entry, string key, string id, Action<string> warn)
    {
        var tickets = entry.Integer(key);
        var bounded = Math.Clamp(tickets, 0, MostTicketsPerReward);
        if (bounded != tickets)
            warn($"\"{id}\" gives {bounded} tickets in place of {tickets}");
        return bounded;
    }

    // The game stores the ids that it has seen and sends those that it claims as lists joined with commas.
    private static string? StorableId(string id, Action<string> warn)
    {
        if (!id.Contains(','))
            return id;
        warn($"\"{id}\" is left out, since an id may hold no comma");
        return null;
    }
}
