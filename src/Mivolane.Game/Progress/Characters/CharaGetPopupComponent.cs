using Mivolane.Game.Board.Character;
using Mivolane.Game.Board.Turn;
using Mivolane.Game.Board.Viewing;
using Mivolane.Game.Shell.Pages;

namespace Mivolane.Game.Progress.Characters;

/// <summary>Presents a character that the player has just gained, with a line or as a mission's reward.</summary>
public sealed class CharaGetPopupComponent(CharaRevealView view) : CharaRevealPopup(view)
{
    [Inject]
    private readonly PlayFabManagerProvider _playFabManager = null!;

    [Inject]
    private readonly CharacterControllerProvider _characterController = null!;

    [Inject]
    private readonly ChangeViewComponentProvider _changeViewComponent = null!;

    [Inject]
    private readonly GameManagerProvider _gameManager = null!;

    [Inject]
    private readonly CameraManagerProvider _cameraManager = null!;

    [Inject]
    private readonly OptionManagerProvider _optionManager = null!;

    [Inject]
    private readonly InputBlockManagerProvider _inputBlockManager = null!;

    [Inject]
    private readonly FirebaseAnalyticsProvider _firebaseAnalytics = null!;

    private string _charaId = "";

    /// <summary>For a mission's reward: always asks whether to set the character.</summary>
    public void ShowPopUp(string charaName, string message, Sprite? sprite, string selectCharaId)
    {
        Show(charaName, message, sprite, "");
        _charaId = selectCharaId;
    }

    public override void Show(string charaName, string message, Sprite? sprite, string selectCharaId)
    {
        base.Show(charaName, message, sprite, selectCharaId);
        _firebaseAnalytics.Send(FirebaseAnalytics.Key.VIEWED_MIVO_POPUP_CHARA_GET);
    }

    public void HidePopUp(bool isSetChara) => this.Run(Answer(isSetChara));

    public override void Hide(Action? callback)
    {
        _cameraManager.ChangeBlurEffect(false);
        base.Hide(callback);
    }

    private async Task Answer(bool isSetChara)
    {
        _optionManager.OneShotSe(SEValue.TAP_01);
        if (isSetChara)
        {
            _inputBlockManager.ShowLoading(true);
            var isSet = await _playFabManager.SetCharaIdRequest(_charaId);
            _inputBlockManager.ShowLoading(false);
            if (isSet)
            {
                _characterController.ChangeCharacter(_charaId, null);
                _characterController.InitCharacter(null);
            }
        }

        // A network error has closed the dialogs meanwhile, and the board's new start uses the tickets.
        if (!IsRunning)
            return;
        _changeViewComponent.ReloadFootPrintViewDisplay();
        Hide(() => this.Run(_gameManager.CallUseTicketAndCharacterMove()));
    }
}
