/*
 * Answers a tap on the check-in button with an analytics event, a sound and a vibration, then
 * passes it to the game manager. Whether a turn may start is not decided here.
 */
namespace Mivolane.Game.Board.Turn;

public sealed class CheckActionController : Component, CheckActionControllerProvider
{
    [Inject]
    private readonly OptionManagerProvider _optionManager = null!;

    [Inject]
    private readonly GameManagerProvider _gameManager = null!;

    [Inject]
    private readonly FirebaseAnalyticsProvider _firebaseAnalytics = null!;

    public void OnClickCheckButton()
    {
        _firebaseAnalytics.Send(FirebaseAnalytics.Key.TAPPED_MIVO_ZEVOROD_CHAN_BTN);
        _optionManager.OneShotSe(SEValue.CHECK_BUTTON);
        _optionManager.ShotVibration(1);
        _gameManager.CheckButtonTapped();
    }
}
