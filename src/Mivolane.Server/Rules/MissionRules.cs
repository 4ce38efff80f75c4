using Mivolane.Server.Documents;

namespace Mivolane.Server.Rules;

internal sealed record MissionPayout(int Tickets, string[] CharaIds);

/// <summary>
/// A clear belongs to the round of its group's period that held it, which lasts until that period's end, or longer
/// when the document later gives the same period a later end. A period that comes round again is a new round each
/// time, under the same ids: its missions clear and pay afresh, and a reward that waits when its round ends is gone.
/// </summary>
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
                if (!IsClearedIn(group, player, mission.Id, now) && IsMet(mission, group, player, checkIn, now))
                    Clear(mission.Id, group);
            }
            if (
                group.Children.Length > 0
                && group.Children.All(child => IsClearedIn(group, player, child.Id, now))
                && !IsClearedIn(group, player, group.Id, now)
            )
                Clear(group.Id, group);
        }
        return cleared;

        void Clear(string id, MissionGroup group)
        {
            player.Missions[id] = false;
            player.MissionClears[id] = new MissionClear(now.Local, group.End);
            cleared.Add(id);
        }
    }

    /// <summary>
    /// The clears as the player sees them: those of rounds that are over are left out, so that their missions show
    /// as not cleared until they clear again. An id that no group holds any longer stays, as the game ignores it.
    /// </summary>
    public static IEnumerable<KeyValuePair<string, bool>> ShownClears(
        Player player,
        MissionGroup[] groups,
        Moment now
    ) =>
        player.Missions.Where(mission =>
            !groups.Any(group => Holds(group, mission.Key))
            || groups.Any(group => Holds(group, mission.Key) && IsClearedIn(group, player, mission.Key, now))
        );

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

    /// <summary>
    /// Clears that were stored before their times were kept count as made now, in a round of unknown end. The period
    /// now on keeps them, as it did, and their rewards wait until its end.
    /// </summary>
    public static void TimeOlderClears(Player player, Moment now)
    {
        foreach (var id in player.Missions.Keys)
            player.MissionClears.TryAdd(id, new MissionClear(now.Local, DateTime.MinValue));
    }

    private static bool Holds(MissionGroup group, string id) =>
        group.Id == id || group.Children.Any(child => child.Id == id);

    private static bool IsClearedIn(MissionGroup group, Player player, string id, Moment now) =>
        player.Missions.ContainsKey(id)
        && player.MissionClears.GetValueOrDefault(id) is { } clear
        && ((group.Start <= clear.Time && clear.Time <= group.End) || now.Local <= clear.RoundEnd);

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
            {
                return IsClearedIn(group, player, id, now)
                    ? reward
                    : throw new RefusalException(Refusal.MissionExpired);
            }
        }
        throw new RefusalException(Refusal.MissionNotClaimable);
    }
}
