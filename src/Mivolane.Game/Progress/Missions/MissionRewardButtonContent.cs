namespace Mivolane.Game.Progress.Missions;

/// <summary>The button that claims one reward, and what stands in its place while there is nothing to claim.</summary>
public sealed class MissionRewardButtonContent : Component
{
    public required Button button;
    public required Image buttonImage;
    public required Node disabledFace;
    public required Image disabledImage;
    public required Label disabledText;

    // Both in the order of REWARD_STATUS.
    public required Sprite[] ticketSprites;
    public required Sprite[] charaSprites;

    public void SetButton(MissionModelBase mission, REWARD_STATUS status) =>
        SetButtonStatus(mission.RewardType, status);

    public void SetButtonStatus(int rewardType, REWARD_STATUS status)
    {
        var sprites = rewardType == MissionModelBase.CharaReward ? charaSprites : ticketSprites;
        var isClaimable = status == REWARD_STATUS.GET_REWARD;
        (isClaimable ? buttonImage : disabledImage).Sprite = sprites[(int)status];
        disabledText.Text = status == REWARD_STATUS.CLEARED ? "ゲットずみ" : "挑戦中";
        disabledFace.SetActive(!isClaimable);
        Node.SetActive(isClaimable);
    }
}
