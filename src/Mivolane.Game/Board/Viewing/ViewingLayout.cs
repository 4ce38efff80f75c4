/*
 * Puts the camera manager, its helpers and the gesture readers on one node of the map's world, and
 * lays the wipe over the scene.
 */
using Mivolane.Game.Board.Route;

namespace Mivolane.Game.Board.Viewing;

public static class ViewingLayout
{
    public static void Build(MainSceneFrame frame, RouteMap map)
    {
        // The map stays dark until ActiveMainSceneCamera enables the camera.
        map.Camera.Enabled = false;
        var node = map.World.Child("Viewing");
        // Must precede the adding of GetCenterPoint, which takes its playing depth from this node
        // when it wakes.
        node.LocalPosition = new Vector3(0, 0, map.Camera.Node.LocalPosition.Z);

        // Over the buttons too, so that the whole scene opens at once.
        var wipe = frame.Scene.Layer(Layer.Cover, "Wipe").Add(new CircleWipe { Color = Palette.Primary });
        node.Add(
            new CameraManager
            {
                mainCamera = map.Camera,
                popupUICamera = frame.PopUps.Root,
                getCenterPoint = node.Add(new GetCenterPoint { safeAreaTransform = frame.Hud }),
                blurEffect = frame.PopUps.CameraBlur,
                postEffect = wipe.Add(new PostEffect { wipeCircle = wipe }),
            }
        );
        node.Add(new GeneralFuncController { mainCameraTransform = map.Camera.Node });
        node.Add(new RayManager());
    }
}
