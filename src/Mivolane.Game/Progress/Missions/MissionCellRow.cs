/*
 * Shows a child mission in its row and passes taps on to the delegates. SetData looks up the
 * reward status once and gives it to both the caption and the button, so the two agree.
 */
namespace Mivolane.Game.Progress.Missions;

public delegate void MissionSelectedDelegate(MissionCellRow row);

public delegate void TicketButtonClickDelegate(MissionCellRow row);

/// <summary>A child mission's row in its group's sheet.</summary>
public sealed class MissionCellRow : MissionCellView
{
    public required MissionCaption caption;
    public required MissionRewardButtonContent rewardButton;

    public MissionSelectedDelegate? Selected { get; set; }
    public TicketButtonClickDelegate? RewardClicked { get; set; }

    public override void SetData(MissionDataModel mission, PlayerDataApiModel playerData, string deadline)
    {
        base.SetData(mission, playerData, deadline);
        var status = playerData.MissionClearIds.StatusOf(mission.SubId);
        caption.Show(mission, status, deadline);
        rewardButton.SetButton(mission, status);
    }

    /// <summary>
    /// Passes the row itself, from which the handler reads the mission; without a delegate the tap
    /// does nothing.
    /// </summary>
    public void OnSelected() => Selected?.Invoke(this);

    public void OnClickRewardButton() => RewardClicked?.Invoke(this);
}
