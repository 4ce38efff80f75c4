namespace Mivolane.Game.Progress.Notebook;

/// <summary>The card of the running totals.</summary>
public sealed class CumulativeNoteComponent : Component
{
    public required Label distanceText;
    public required Label ticketText;

    [Inject]
    private readonly PlayFabManagerProvider _playFabManager = null!;

    /// <param name="rankingScore">The total ranking's score, which is every ticket ever earned.</param>
    public void SetInfo(int rankingScore)
    {
        distanceText.Text = Figures.Kilometres(_playFabManager.GetPlayerDataApiModel().TotalDistance);
        ticketText.Text = Figures.Grouped(rankingScore);
    }
}
