namespace Mivolane.Game.Progress.Notebook;

/// <summary>The card of the previous season, for a player who was ranked in it.</summary>
public sealed class OldMivolaneNoteComponent : Component
{
    public required Label distanceText;
    public required Label lapText;
    public required Label rankingText;

    [Inject]
    private readonly PlayFabManagerProvider _playFabManager = null!;

    public void SetInfo()
    {
        if (_playFabManager.GetPlayerDataApiModel().OldData is not { Ranking.Length: > 0 } season)
        {
            Node.SetActive(false);
            return;
        }

        // Unlike every other distance, this one comes in kilometres.
        distanceText.Text = Figures.Decimal(season.TotalDistance);
        lapText.Text = season.LapCount;
        rankingText.Text = Figures.Grouped(season.Ranking);
        Node.SetActive(true);
    }
}
