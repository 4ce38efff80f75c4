/*
 * Fills the notebook card with the tickets that the player got today, by source, and with today's
 * distance. SetInfo reads the player data afresh on each call, so it has to be called again to
 * show a change.
 */
namespace Mivolane.Game.Progress.Notebook;

/// <summary>The card of today's tickets and distance.</summary>
public sealed class TodayNoteComponent : Component
{
    public const int MOVE_TICKET_LIMIT = 10;

    public required Label totalText;
    public required Label loginText;
    public required Label moveText;
    public required Label quizText;
    public required Label missionText;
    public required Label distanceText;
    public required Node moveLimitNote;

    [Inject]
    private readonly PlayFabManagerProvider _playFabManager = null!;

    public void SetInfo()
    {
        var player = _playFabManager.GetPlayerDataApiModel();
        (Label Text, int Tickets)[] sources =
        [
            (loginText, player.TodayLoginBonusNum),
            (moveText, player.TodayMoveBonusNum),
            (quizText, player.TodayQuizBonusNum),
            (missionText, player.TodayMissionBonusNum),
        ];
        foreach (var (text, tickets) in sources)
        {
            text.Text = Figures.Plain(tickets);
            text.Color = tickets > 0 ? Palette.Base : Palette.SecondaryAccentFocused;
        }
        // The total is summed from the same array as the rows, so a source added there is both
        // shown and counted.
        totalText.Text = Figures.Plain(sources.Sum(source => source.Tickets));
        distanceText.Text = Figures.Kilometres(player.TodayTotalDistance);
        // The note appears from the limit on: 9 tickets hide it, 10 show it.
        moveLimitNote.SetActive(player.TodayMoveBonusNum >= MOVE_TICKET_LIMIT);
    }
}
