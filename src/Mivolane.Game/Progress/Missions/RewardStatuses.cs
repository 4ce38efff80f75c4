namespace Mivolane.Game.Progress.Missions;

public static class RewardStatuses
{
    /// <summary>Reads the player's clear map, where a cleared mission is true once its reward is taken.</summary>
    public static REWARD_STATUS StatusOf(this IReadOnlyDictionary<string, bool> missionClearIds, string id) =>
        !missionClearIds.TryGetValue(id, out var isTaken) ? REWARD_STATUS.NOT_CLEARED
        : isTaken ? REWARD_STATUS.CLEARED
        : REWARD_STATUS.GET_REWARD;
}
