/*
 * Places the player's character on the route map, changes its picture and shows its speech bubble.
 * InitCharacter starts loading the picture and then sets the position from the player record, so
 * that record and the stations must be ready before it. The picture arrives later through
 * LoadCharacter, which reports by callback. Walking is left to the move controller, whose state
 * decides whether a tap may open the bubble.
 */
using Mivolane.Game.Board.Route;
using Mivolane.Game.Shell.Pages;

namespace Mivolane.Game.Board.Character;

public sealed class CharacterController : Component, CharacterControllerProvider
{
    /// <summary>
    /// The bubble takes 0.5 to open, stays for 1.0 and closes in half the opening time, 0.25: 1.75
    /// in all.
    /// </summary>
    private const float WaitTime = 0.5f;
    private const float IntervalTime = 1.0f;

    public required Node tweetParent;
    public required OverrideSprite overrideSprite;
    public Vector3 characterPositionOffset = CharacterLayout.PositionOffset;

    [Inject]
    private readonly PlayFabManagerProvider _playFabManager = null!;

    [Inject]
    private readonly RouteManagerProvider _routeManager = null!;

    [Inject]
    private readonly ChangeViewComponentProvider _changeViewComponent = null!;

    [Inject]
    private readonly OptionManagerProvider _optionManager = null!;

    [Inject]
    private readonly CharacterMoveControllerProvider _characterMoveController = null!;

    [Inject]
    private readonly AssetSystemProvider _assetSystem = null!;

    private Tween? _tweetSequence;
    /// <summary>
    /// The latest character asked for, against which each finished download is checked.
    /// </summary>
    private string _wantedCharaId = "";

    public void SetCharacterPosition(Node? trans)
    {
        if (trans is null)
            return;
        Node.LocalPosition = trans.LocalPosition + characterPositionOffset;
        _changeViewComponent.PanToCharacter();
    }

    public void ChangeCharacter(string charaId, Action? callback) => this.Run(LoadCharacter(charaId, callback));

    public void InitCharacter(Action? callback)
    {
        var player = _playFabManager.GetPlayerDataApiModel();
        ChangeCharacter(player.SelectedCharaId, callback);
        // A rosen of "0" or a station of 0 is no place on the map, so the character stays where it
        // is.
        if (player.SugorokuRosenId != "0" && player.SugorokuStationId != 0)
            SetCharacterPosition(_routeManager.GetStation(player.SugorokuRosenId, player.SugorokuStationId, false));
    }

    public Node GetCharacterPosition() => Node;

    public bool GetIsMoving() => _characterMoveController.GetIsMoving();

    public Vector3 GetCharaCameraPosition() => Node.Position;

    public void TapCharacter(string message)
    {
        if (GetIsMoving())
            return;

        // Stops the bubble of an earlier tap, whose closing tweens would otherwise work against
        // the new one.
        _tweetSequence?.Kill();
        _tweetSequence = this.Sequence()
            .Append(tweetParent.TweenLocalY(CharacterLayout.BubbleHeight, WaitTime))
            .Join(tweetParent.TweenScale(CharacterLayout.BubbleScale, WaitTime))
            .AppendInterval(IntervalTime)
            .Append(tweetParent.TweenLocalY(0, WaitTime / 2))
            .Join(tweetParent.TweenScale(0, WaitTime / 2))
            .OnStart(() => OpenBubble(message))
            .OnComplete(() => tweetParent.SetActive(false));
    }

    private void OpenBubble(string message)
    {
        // Text, size and position are set before the bubble becomes visible, so it grows from
        // nothing even if the last one was cut off half-way.
        tweetParent.GetInChildren<Label>()?.Text = message;
        (tweetParent.LocalScale, tweetParent.LocalPosition) = (Vector3.Zero, Vector3.Zero);
        tweetParent.SetActive(true);
        _optionManager.OneShotSe(SEValue.POP_01);
    }

    /// <summary>
    /// If A is asked for and then B, and A arrives last, B's picture stays. A's callback still
    /// runs, so each caller gets its answer.
    /// </summary>
    private async Task LoadCharacter(string charaId, Action? callback)
    {
        _wantedCharaId = charaId;
        var sheet = await _assetSystem.LoadSprite(charaId);

        // A kept picture is there at once, but callers count on finishing their own work before the callback.
        await this.NextFrame();

        // A slow download must not replace a character that was chosen after it.
        if (charaId == _wantedCharaId)
            overrideSprite.OverrideTexture = sheet;
        callback?.Invoke();
    }
}
