using Mivolane.Game.Board.Character;
using Mivolane.Game.Board.Footprints;
using Mivolane.Game.Board.Route;
using Mivolane.Game.Board.Viewing;

namespace Mivolane.Game.Board;

/// <summary>The route map of the main scene, with all that stands on it and the camera that sees it.</summary>
public static class BoardLayout
{
    /// <summary>Yields after each large piece.</summary>
    public static IEnumerable<string> Build(MainSceneFrame frame)
    {
        CharacterLayout.ReadAhead(frame.Map.Loop);
        var map = RouteMapLayout.Build(frame.Map);
        map.World.Add(
            new RouteManager
            {
                rosenTable = map.Chains,
                routeLineTransform = map.Segments,
                stationRoot = map.StationRoot,
            }
        );
        yield return "route map";
        map.Ground.PrepareAhead();
        yield return "ground";
        ViewingLayout.Build(frame, map);
        CharacterLayout.Build(map);
        yield return "character";

        // After the character, so that the badge of the station where it stands is drawn in front of it.
        FootPrintMapLayout.Build(frame, map);
        yield return "footprints";
    }

    public static void InstallBindings(Binder bind)
    {
        bind.InScene<RouteManagerProvider, RouteManager>();
        bind.InScene<CharacterControllerProvider, CharacterController>();
        bind.InScene<CharacterMoveControllerProvider, CharacterMoveController>();
        bind.InScene<CameraManagerProvider, CameraManager>();
        bind.InScene<RayManagerProvider, RayManager>();
        bind.InScene<FootPrintDisplayControllerProvider, FootPrintDisplayController>();
        bind.InScene<ShakeObjectControllerProvider, ShakeObjectController>();
        bind.InScene<ShowFootPrintViewControllerProvider, ShowFootPrintViewController>();
        bind.InScene<FootPrintViewEmptyMessagePopUpComponentProvider, FootPrintViewEmptyMessagePopUpComponent>();
        bind.NewPlain<FootPrintManagerProvider, FootPrintManager>();
        bind.NewPlain<ShowFootPrintViewManagerProvider, ShowFootPrintViewManager>();
    }
}
