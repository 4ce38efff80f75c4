using Mivolane.Server.Documents;

namespace Mivolane.Server.Rules;

internal sealed record MissionPayout(int Tickets, string[] CharaIds);

internal static class MissionRules
{
    /// <param name="checkIn">Where the player has just checked in; none with a login bonus.</param>
    /// <returns>The ids that cleared now, a group after its children.</returns>
    public static List<string> Check(Player player, MissionGroup[] groups, Position? checkIn, Moment now)
    {
        List<string> cleared = [];
        foreach (var group in groups.Where(group => group.Start <= now.Local && now.Local <= group.End))
        {
            foreach (var mission in group.Children)
            {
                if (IsMet(mission, group, player, checkIn, now))
                    Clear(mission.Id);
            }
            if (group.Children.Length > 0 && group.Children.All(child => player.Missions.ContainsKey(child.Id)))
                Clear(group.Id);
        }
        return cleared;

        void Clear(string id)
        {
            if (player.Missions.TryAdd(id, false))
                cleared.Add(id);
        }
    }

    public static MissionPayout Claim(Player player, MissionGroup[] groups, IEnumerable<string> ids, Moment now)
    {
        var rewards = ids.Distinct().ToDictionary(id => id, id => ClaimableReward(player, groups, id, now));
        var payout = new MissionPayout(
            rewards.Values.Sum(reward => reward.Tickets),
            [.. rewards.Values.Select(reward => reward.CharaId).Where(charaId => charaId != "").Distinct()]
        );

        foreach (var id in rewards.Keys)
            player.Missions[id] = true;
        foreach (var charaId in payout.CharaIds)
            player.Grant(charaId);
        player.Tickets.Earn(payout.Tickets, now);
        var today = player.Tally(now);
        today.MissionTickets = TicketBook.Plus(today.MissionTickets, payout.Tickets);
        return payout;
    }

    private static bool IsMet(Mission mission, MissionGroup group, Player player, Position? checkIn, Moment now) =>
        mission.Kind switch
        {
            // By the day, since a station gives only one footprint a day.
            MissionKind.Footprint => player.Footprints.GetValueOrDefault(mission.StationId)?.Last
                >= DateOnly.FromDateTime(group.Start),
            MissionKind.Place => checkIn?.MetresTo(new Position(mission.Lat, mission.Lng)) <= mission.RangeMetres,
            MissionKind.Distance => player.TotalMetres >= mission.TotalMetres,
            MissionKind.Streak => player.Logins.StreakOn(now.Today) >= mission.Days,
            MissionKind.FinishedLine => player.EverCompletedLines.Contains(mission.LineId),
            _ => false,
        };

    private static Reward ClaimableReward(Player player, MissionGroup[] groups, string id, Moment now)
    {
        foreach (var group in groups)
        {
            var reward = group.Id == id ? group.Reward : group.Children.FirstOrDefault(child => child.Id == id)?.Reward;
            if (reward is null)
                continue;
            if (now.Local > group.End)
                throw new RefusalException(Refusal.MissionExpired);
            if (player.Missions.TryGetValue(id, out var taken) && !taken)
                return reward;
        }
        throw new RefusalException(Refusal.MissionNotClaimable);
    }
}
