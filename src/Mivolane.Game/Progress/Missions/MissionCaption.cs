namespace Mivolane.Game.Progress.Missions;

/// <summary>The words of a group or of a child mission, which fade once its reward is taken.</summary>
public sealed record MissionCaption(Label Title, Label Reward, Label Deadline)
{
    public void Show(MissionModelBase mission, REWARD_STATUS status, string deadline)
    {
        var isTaken = status == REWARD_STATUS.CLEARED;
        Title.Text = mission.Title;
        Title.Color = isTaken ? Palette.SecondaryAccent : Palette.Base;
        Reward.Text = mission.RewardText;
        Reward.Color = isTaken ? Palette.SecondaryAccentFocused : Palette.Primary;
        Deadline.Text = status == REWARD_STATUS.GET_REWARD ? deadline : "";
        Deadline.SetActive(Deadline.Text.Length > 0);
    }
}
