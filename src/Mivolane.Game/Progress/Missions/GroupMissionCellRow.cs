/*
 * Shows one mission group as a card in a recycled list. SetData stores the group through the base
 * class, then works out the texts, the progress bar and the reward tile from the player's clear
 * map and today's date. A tap goes through OnSelected to the delegate that the list's owner has
 * set, which reads the group back from the row.
 */
namespace Mivolane.Game.Progress.Missions;

public delegate void GroupMissionSelectedDelegate(GroupMissionCellRow row);

/// <summary>A group's card on the mission page.</summary>
public sealed class GroupMissionCellRow : GroupMissionCellView
{
    private static readonly ButtonColors ClearedColors = new(Palette.BackgroundFocused, Palette.Background);

    public required Button card;
    public required Node newMark;
    public required Label periodText;
    public required Box deadlineBadge;
    public required Label deadlineText;
    public required Label titleText;
    public required Label clearedCountText;
    public required Label totalCountText;
    public required Slider progressBar;
    public required Image rewardIcon;

    /// <summary>For tickets, and for a character.</summary>
    public required Sprite[] rewardSprites;
    public required Node clearedIcon;
    public required Node didNotReceiveReward;

    public GroupMissionSelectedDelegate? Selected { get; set; }

    public override void SetData(
        GroupMissionDataModel group,
        bool isUnread,
        DateTime today,
        IReadOnlyDictionary<string, bool> missionClearIds
    )
    {
        base.SetData(group, isUnread, today, missionClearIds);
        newMark.SetActive(isUnread);
        periodText.Text = group.GetPeriod();
        deadlineText.Text = group.GetDeadLine(today);
        // An empty deadline text means there is nothing to announce, so the badge goes with it.
        deadlineBadge.SetActive(deadlineText.Text.Length > 0);
        titleText.Text = group.Title;

        var cleared = group.GetMissionClearedValue(missionClearIds);
        clearedCountText.Text = FormattableString.Invariant($"{cleared}");
        totalCountText.Text = FormattableString.Invariant($"{group.Children.Count}");
        // The cast keeps the fraction, so 3 of 4 gives 0.75 and not 0. Max keeps a group without
        // children from dividing by zero.
        progressBar.Value = (float)cleared / Math.Max(1, group.Children.Count);

        // Index 1 is the character's picture; other reward types fall back to the tickets at index
        // 0.
        rewardIcon.Sprite = rewardSprites[group.RewardType == MissionModelBase.CharaReward ? 1 : 0];
        didNotReceiveReward.SetActive(group.GetMissionEnableRewardText(missionClearIds));
        ShowAllCleared(group.IsMissionAllCleared(missionClearIds));
    }

    public void OnSelected()
    {
        Selected?.Invoke(this);
        // Takes the mark off at once, without waiting for the row to be bound again.
        newMark.SetActive(false);
    }

    /// <summary>
    /// Sets both looks in full, because a recycled row may still carry the colours of a cleared
    /// group.
    /// </summary>
    private void ShowAllCleared(bool isCleared)
    {
        rewardIcon.SetActive(!isCleared);
        clearedIcon.SetActive(isCleared);
        card.Colors = isCleared ? ClearedColors : Buttons.CardColors;
        deadlineBadge.Color = isCleared ? Palette.PrimaryAccent : Palette.Alert;
        clearedCountText.Color = isCleared ? Palette.PrimaryAccent : Palette.Primary;
        progressBar.Bar.Color = isCleared ? Palette.SecondaryAccentFocused : Palette.Primary;
        titleText.Color = isCleared ? Palette.PrimaryAccent : Palette.Base;
    }
}
