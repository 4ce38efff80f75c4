namespace Mivolane.Server.Documents;

/// <summary>Takes what the rules need out of the very documents that the game shows.</summary>
internal static class DocumentReader
{
    private const int TicketReward = 1;
    private const int CharaReward = 2;

    public static MissionGroup[] ReadMissions(string document, TimeZoneInfo zone) =>
        DocumentEntry.ReadAll(document, group => new MissionGroup(
            group.Text("Id"),
            ReadReward(group),
            group.Start("StartDate", zone),
            group.End("EndDate", zone),
            group.List("Children", ReadMission)
        ));

    public static NewsItem[] ReadNews(string document, TimeZoneInfo zone) =>
        DocumentEntry.ReadAll(document, item => new NewsItem(
            item.Text("id"),
            item.Integer("ticket"),
            item.End("closeDate", zone)
        ));

    private static Mission ReadMission(DocumentEntry child) =>
        new(child.Text("SubId"), (MissionKind)child.Integer("MissionType"), ReadReward(child))
        {
            StationId = child.Integer("StationId"),
            Lat = child.Number("Lat"),
            Lng = child.Number("Lng"),
            RangeMetres = child.Number("Range"),
            TotalMetres = child.Number("Distance"),
            Days = child.Integer("Days"),
            LineId = child.Text("RosenId"),
        };

    private static Reward ReadReward(DocumentEntry entry) =>
        entry.Integer("RewardType") switch
        {
            TicketReward => new Reward(Math.Max(0, entry.Integer("Tickets"))),
            CharaReward => new Reward(0, entry.Text("Chara")),
            _ => new Reward(0),
        };
}
