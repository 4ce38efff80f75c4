/*
 * Claims the tickets of one news item and, if a result comes back, announces them in a dialog
 * whose OK starts the walk. Without a result no walk follows, so the idle face is restored and the
 * cover lifted here.
 */
using Mivolane.Game.Board.Speech;

namespace Mivolane.Game.Board.Turn;

public sealed class ApologyTicketManager(Scene scene) : ApologyTicketManagerProvider
{
    [Inject]
    private readonly GameManagerProvider _gameManager = null!;

    [Inject]
    private readonly CheckControllerProvider _checkControllerProvider = null!;

    [Inject]
    private readonly InputBlockManagerProvider _inputBlockManager = null!;

    [Inject]
    private readonly DevicePrefsRepositoryProvider _devicePrefsRepository = null!;

    [Inject]
    private readonly PlayFabManagerProvider _playFabManager = null!;

    [Inject]
    private readonly SpeechControllerProvider _speechController = null!;

    public async Task AddApologyTicket(string itemId)
    {
        _gameManager.BusyCheckButton();
        var (result, isSettled) = await _playFabManager.CallGetPoolTickets(itemId);
        // Tested apart from the result, so an item can be recorded as settled even when it brought
        // no tickets.
        if (isSettled)
            _devicePrefsRepository.AddToList(DevicePrefsKey.APOLOGY_BUTTON, itemId);

        if (result is not null)
        {
            _speechController.OnInfoTicketDialog(result.Ticket, UseTicketAndMove);
            return;
        }
        _checkControllerProvider.ChangeFace(FaceType.IDLE);
        _inputBlockManager.ShowCover(false);
    }

    /// <summary>
    /// AddApologyTicket has already returned when OK is pressed, so the scene runs the walk.
    /// </summary>
    private void UseTicketAndMove() => scene.Run(_gameManager.CallUseTicketAndCharacterMove());
}
