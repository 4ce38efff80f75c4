namespace Mivolane.Game.Board.Speech;

/// <summary>What the player's character says, and the ticket counter that comes before a walk.</summary>
public interface SpeechControllerProvider
{
    /// <summary>Completes on OK, and stays open.</summary>
    Task OnLoginSpeechDialog();

    /// <summary>Rolls the die and tells its result; completes on OK, and stays open.</summary>
    Task StartDiceAnimation();
    void OnTicketsPopUp();
    void SetTicketsTextParentActive(bool isActive);

    /// <summary>OK starts the closing and runs the action at once.</summary>
    void OnNextRosenSpeechDialog(Action buttonOnClick);

    /// <summary>OK runs the callback, which has to close the dialog.</summary>
    void OnMoveBonusSpeechDialog(Action callback);

    /// <summary>Runs the action once it has closed.</summary>
    void OnFirstGetFootPrint(Action buttonOnClick);

    /// <summary>Runs the action once the dialog is closed, with whether there was anything to tell.</summary>
    void OnStationInfoSpeechDialog(Action<bool> buttonOnClick);

    /// <summary>OK starts the closing and runs the callback at once.</summary>
    void OnInfoTicketDialog(int ticketNum, Action callback);

    /// <summary>OK starts the closing and runs the action at once.</summary>
    void ShowQuizResultMessage(bool isCorrect, Action action);
    void HideMessage(Action? callback);
    Task NewHideMessage();

    /// <summary>Completes on OK, as the closing starts.</summary>
    Task OnRosenFinishDialog();

    /// <summary>Leaves the counter up for a moment, then flies it off to the character.</summary>
    Task TicketPopupHide();
}
