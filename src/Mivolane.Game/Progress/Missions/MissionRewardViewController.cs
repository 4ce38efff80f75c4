namespace Mivolane.Game.Progress.Missions;

/// <summary>Asks before all of a group's rewards are claimed. The animator makes the tap sound as it closes.</summary>
public sealed class MissionRewardViewController(PopUpAnimationController popUpAnimationController) : Component
{
    public required Node charaLine;
    public required Label charaValueText;
    public required Node ticketLine;
    public required Label ticketValueText;

    public void SetRewardViewPopup(int charaValue, int ticketValue)
    {
        charaLine.SetActive(charaValue != 0);
        charaValueText.Text = FormattableString.Invariant($"{charaValue}");
        ticketLine.SetActive(ticketValue != 0);
        ticketValueText.Text = FormattableString.Invariant($"{ticketValue}");
        ShowPopup();
    }

    public void ShowPopup() => popUpAnimationController.ShowPopUp(null, true);

    // The camera's blur is left alone: by the time this has closed, a claimed character may stand before it.
    public void HidePopup() => popUpAnimationController.HidePopUp(null, false);

    public void OnClickGetRewardButton() => HidePopup();

    public void OnClickCancelButton() => HidePopup();
}
