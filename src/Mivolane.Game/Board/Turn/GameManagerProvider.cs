namespace Mivolane.Game.Board.Turn;

/// <summary>
/// The main flow. Whatever fails on the way, each flow started here leads to the end of a turn, where the button is
/// idle and the cover is down. An awaited one completes earlier: as soon as it has handed over to a dialog.
/// </summary>
public interface GameManagerProvider
{
    /// <summary>Walks the cached use of tickets, so only for one that has just succeeded.</summary>
    Task CharacterMove();

    /// <summary>Opens the prizes or the line selection for the cached line list.</summary>
    void SelectRosenMode();

    /// <summary>Spends the tickets held and walks them; if that fails, the turn ends without a walk.</summary>
    Task CallUseTicketAndCharacterMove();
    Task OnLapCompleteEffectEnded();
    void CheckButtonTapped();
    Task StartGetLoginBonus(bool needMissionUpdate);
    void BusyCheckButton();

    /// <summary>Takes over from an answered quiz.</summary>
    void HideQuizButton(bool isCorrect);
    void ChangeRouteMapOnGetTickets();

    /// <summary>Fetches the line list, offering Retry until it arrives, and goes on to <see cref="SelectRosenMode"/>.</summary>
    Task GetNextRosenList();
}
