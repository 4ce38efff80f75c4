/*
 * Shows a group's progress and its own reward above the child missions. One status, looked up
 * under the group's Id, drives the caption, the colours, the reward picture and the button. The
 * cleared count is worked out separately from the same clear map.
 */
namespace Mivolane.Game.Progress.Missions;

/// <summary>The card at the top of a group's sheet: its progress and its own reward.</summary>
public sealed class MissionGroupSummary
{
    public required MissionCaption caption;
    public required Label clearedCountText;
    public required Label totalCountText;
    public required Box rewardBackground;
    public required Image rewardStateImage;

    /// <summary>Before the group's reward is taken, and after.</summary>
    public required Sprite[] rewardClearSprites;
    public required MissionRewardButtonContent rewardButton;
    public required Node clearStamp;

    public void Show(GroupMissionDataModel group, DateTime today, IReadOnlyDictionary<string, bool> missionClearIds)
    {
        var status = missionClearIds.StatusOf(group.Id);
        var isTaken = status == REWARD_STATUS.CLEARED;
        caption.Show(group, status, group.GetRewardDeadLine(today));
        clearedCountText.Text = FormattableString.Invariant($"{group.GetMissionClearedValue(missionClearIds)}");
        clearedCountText.Color = isTaken ? Palette.SecondaryAccent : Palette.Primary;
        totalCountText.Text = FormattableString.Invariant($"{group.Children.Count}");
        rewardBackground.Color = isTaken ? Palette.Card : Palette.RewardBackground;
        // Index 1 is the picture for a reward already taken; one that is waiting or not yet earned
        // uses index 0.
        rewardStateImage.Sprite = rewardClearSprites[isTaken ? 1 : 0];
        rewardButton.SetButton(group, status);
        // The stamp follows the missions and not the reward, so it does not depend on isTaken.
        clearStamp.SetActive(group.IsMissionAllCleared(missionClearIds));
    }
}
