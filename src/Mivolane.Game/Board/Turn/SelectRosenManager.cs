/*
 * Carries the game on from a finished line, either through the prizes or through the choice of the
 * next line. It keeps no state of its own: both paths read the PlayFab manager's models at the
 * moment they run. The caller's action travels through the popup into EnterNewLine, which hands it
 * to the closing speech.
 */
using Mivolane.Game.Board.Character;
using Mivolane.Game.Board.Footprints;
using Mivolane.Game.Board.LineSelect;
using Mivolane.Game.Board.Route;
using Mivolane.Game.Board.Speech;
using Mivolane.Game.Board.Viewing;
using Mivolane.Game.Progress.Prizes;

namespace Mivolane.Game.Board.Turn;

public sealed class SelectRosenManager : SelectRosenManagerProvider
{
    [Inject]
    private readonly PlayFabManagerProvider _playFabManager = null!;

    [Inject]
    private readonly PrizePanelControllerProvider _prizePanelController = null!;

    [Inject]
    private readonly CameraManagerProvider _cameraManager = null!;

    [Inject]
    private readonly RouteManagerProvider _routeManager = null!;

    [Inject]
    private readonly CharacterControllerProvider _characterController = null!;

    [Inject]
    private readonly FootPrintDisplayControllerProvider _footPrintDisplayController = null!;

    [Inject]
    private readonly SpeechControllerProvider _speechController = null!;

    public void SelectRosenMode()
    {
        // The lap flag goes first, because the camera's callback starts the prize animation
        // without passing anything to it.
        _prizePanelController.SetLapComplete(_playFabManager.GetRosenApiModel().IsLapComplete);
        _cameraManager.PrizeCameraAnimation(_prizePanelController.StartPrizeAnimation);
    }

    public void ShowSelectRosenPopUp(
        SelectRosenPanelControllerProvider selectRosenPanelControllerProvider,
        Action action
    ) => selectRosenPanelControllerProvider.OnSelectRosenUi(() => EnterNewLine(action));

    private void EnterNewLine(Action action)
    {
        // Read when the popup calls back, not when it opens, so that changes made to the player in
        // between count.
        var player = _playFabManager.GetPlayerDataApiModel();
        _routeManager.GetStation(player.SugorokuRosenId, player.SugorokuStationId, true);
        // The character has to stand in its new place before the camera is sent back, since the
        // camera's target is taken from the character's position at that call.
        _characterController.SetCharacterPosition(_routeManager.GetFirstPosition());
        _footPrintDisplayController.ShowFootPrint();
        _routeManager.ChangeStationColor(0, Palette.Base, false);
        _cameraManager.BackToNormalCameraAnimation(null);
        _speechController.OnNextRosenSpeechDialog(action);
    }
}
