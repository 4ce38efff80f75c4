namespace Mivolane.Game.Board.Turn;

// Spending tickets on a walk.
public sealed partial class GameManager
{
    /// <summary>The overlay was on when the last walk began, so the turn's end brings it back.</summary>
    private bool _isShowFootPrint;

    public async Task CallUseTicketAndCharacterMove()
    {
        HoldTurn();
        _checkController.ChangeFace(FaceType.BUSY);

        // After a failure the cached walk is an old one. The server keeps the tickets for the next.
        if (await Ask(_playFabManager.CallUseTickets))
            await CharacterMove();
        else
            OnFinishProcess();
    }

    public async Task CharacterMove()
    {
        HoldTurn();
        _isShowFootPrint = _footPrintDisplayController.IsShowFootPrint();
        if (_isShowFootPrint)
            _footPrintDisplayController.HideFootPrint();

        var walk = _playFabManager.GetUseTicketsApiModel();
        _characterMoveController.CharacterMoveInit();
        if (walk.UsedTickets > 0)
        {
            _speechController.OnTicketsPopUp();
            await _speechController.TicketPopupHide();
        }
        _speechController.SetTicketsTextParentActive(false);
        await _characterMoveController.StartCharacterMove();
        _token.ThrowIfCancellationRequested();

        var startedAt = Player.SugorokuStationId;
        _playFabManager.UpdatePlayerPosition();
        if (walk.UsedTickets == 0 && HasCurrentLine && Player.SugorokuStationId != startedAt)
            CatchUpWithServer();
        await CharacterMoveFinishProcess(walk);
    }

    public void ChangeRouteMapOnGetTickets()
    {
        _checkController.ChangeFace(FaceType.BUSY);
        _uiManager.OnChangePage(MainSceneTabName.RouteMap);
    }

    /// <summary>For when the server has moved the player, but the answer that told of it was lost.</summary>
    private void CatchUpWithServer()
    {
        _routeManager.SetStationBoardColor();
        _characterController.InitCharacter(null);
    }

    private async Task CharacterMoveFinishProcess(UseTicketsApiModel walk)
    {
        if (!walk.IsRosenComplete)
        {
            await StartGetLoginBonus(false);
            return;
        }

        if (HasCurrentLine)
            await CelebrateLine(Player.SugorokuRosenId);
        await GetNextRosenList();
    }
}
