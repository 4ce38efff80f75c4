/*
 * Fills the how-to page of a mission group. SetData writes the texts and the default picture, and
 * the group's own picture may follow later through SetHowToImage.
 */
namespace Mivolane.Game.Progress.Missions;

public sealed class MissionHowToComponent : Component, MissionHowToComponentProvider
{
    public required ScrollView scroll;
    public required Image howToImage;
    public required Sprite defaultSprite;
    public required Label titleText;
    public required Label periodText;
    public required Box deadlineLabel;
    public required Label deadlineText;
    public required Label rewardText;

    public void SetData(GroupMissionDataModel data, DateTime today, bool isCleared)
    {
        titleText.Text = data.Title;
        periodText.Text = data.GetPeriod();
        deadlineText.Text = data.GetDeadLine(today);
        deadlineLabel.SetActive(deadlineText.Text.Length > 0);
        deadlineLabel.Color = isCleared ? Palette.PrimaryAccent : Palette.Alert;
        rewardText.Text = data.RewardText;
        // Stops the last group's picture from showing while a new one loads, and makes the image
        // visible again if a null had hidden it.
        SetHowToImage(defaultSprite);
        scroll.ScrollPosition = 0;
    }

    public void SetHowToImage(Sprite? sprite)
    {
        howToImage.Sprite = sprite;
        howToImage.SetActive(sprite is not null);
    }
}
