/*
 * Answers taps on the map. RayHandle compares the pointer with the character's rectangle on the
 * screen; on a hit it gives the character a text from GetMessage and reports the tap to analytics.
 */
using Mivolane.Game.Board.Character;
using Mivolane.Game.Board.Route;

namespace Mivolane.Game.Board.Viewing;

/// <summary>Makes a tapped character tell, in turn, how far it has to go and which line it is on.</summary>
public sealed class RayManager : Component, RayManagerProvider
{
    [Inject]
    private readonly CharacterControllerProvider _characterController = null!;

    [Inject]
    private readonly PlayFabManagerProvider _playFabManager = null!;

    [Inject]
    private readonly RosenInfoRepositoryProvider _rosenInfoRepository = null!;

    [Inject]
    private readonly RouteManagerProvider _routeManager = null!;

    [Inject]
    private readonly FirebaseAnalyticsProvider _firebaseAnalytics = null!;

    private int _messageToggleCount;

    public void RayHandle()
    {
        // Comparing with true also covers a scene without a character, where the result is null.
        if (Loop.Scenes.FindWithTag(CharacterLayout.Tag)?.ScreenRect.Contains(Loop.Input.Position) != true)
            return;
        _characterController.TapCharacter(GetMessage());
        _firebaseAnalytics.Send(FirebaseAnalytics.Key.TAPPED_MIVO_WORLD_CHARA);
    }

    private string GetMessage()
    {
        var player = _playFabManager.GetPlayerDataApiModel();
        // Counts from 0 and only on hits, so the first tap tells the stations left and the second
        // the line. An unknown line leaves the name blank.
        if (_messageToggleCount++ % 2 == 1)
            return $"{_rosenInfoRepository.GetRosenInfoModelForRosenId(player.SugorokuRosenId)?.RosenName}\nに挑戦中！";

        var (left, _) = _routeManager.GetStationCount(player.SugorokuRosenId, player.SugorokuStationId);
        return FormattableString.Invariant($"路線クリアまで {left} 駅");
    }
}
