/*
 * Sets the two lamps from the login state. The Already states light the same lamps as their plain
 * forms, and a state outside these six turns both off.
 */
namespace Mivolane.Game.Board.Turn;

public sealed class AmPmController : Component, AmPmControllerProvider
{
    public required Node amOn;
    public required Node pmOn;

    [Inject]
    private readonly PlayFabManagerProvider _playFabManager = null!;

    public void SetupAmPmIconState()
    {
        var state = _playFabManager.GetLoginBonusApiModel().GetLoginState();
        var both = state is LoginState.Both or LoginState.AlreadyBoth;
        amOn.SetActive(both || state is LoginState.Am or LoginState.AlreadyAm);
        pmOn.SetActive(both || state is LoginState.Pm or LoginState.AlreadyPm);
    }
}
