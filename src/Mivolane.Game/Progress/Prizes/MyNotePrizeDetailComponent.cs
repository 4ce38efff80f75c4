namespace Mivolane.Game.Progress.Prizes;

/// <summary>Shows a medal of the list as it was presented.</summary>
public sealed class MyNotePrizeDetailComponent : Component
{
    public required PrizeCard card;

    /// <summary>The first stage and the first lap are number 0.</summary>
    public void ShowPrizeInfo(PrizeType prizeType, int prizeNumber, Sprite image)
    {
        var colors = prizeType == PrizeType.Stage ? PrizeColors.Stage : PrizeColors.OfLap(prizeNumber + 1);
        card.Fill(Prize.Of(prizeType, prizeNumber), colors);
        card.Medal.Sprite = image;
        card.PopUp.ShowPopUp(null, true);
    }

    public void ClosePrizeDetailDialog() => card.PopUp.HidePopUp(null, true);
}
