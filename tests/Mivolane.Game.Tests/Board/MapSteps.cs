/*
 * Adds map helpers to GameDriver for tests that look at stations or move the camera. They reach
 * into the live CameraManager and RouteManager, so the map has to be there before they are called.
 */
using System.Numerics;
using Mivolane.Game.Board.Route;
using Mivolane.Game.Board.Viewing;
using Mivolane.Game.Theme;
using Mivolane.Host.Driving;

namespace Mivolane.Game.Tests.Board;

/// <summary>Looking at the route map, and placing its camera.</summary>
public static class MapSteps
{
    public static Vector3 CameraPosition(this GameDriver game) => game.Find<CameraManager>().mainCamera.Node.Position;

    public static void PlaceCamera(this GameDriver game, float x, float y, float z)
    {
        // The change is made through Invoke, and frames are stepped afterwards so that the game
        // has reacted to the new position when the caller looks.
        game.Invoke(() => game.Find<CameraManager>().mainCamera.Node.Position = new Vector3(x, y, z));
        game.StepFrames();
    }

    /// <summary>
    /// Judges a station by its background colour alone, and sorts the ids so that results do not
    /// depend on the order of the nodes.
    /// </summary>
    public static int[] ReachedStations(this GameDriver game) =>
        [
            .. game.Find<RouteManager>()
                .stationRoot.GetAllInChildren<StationStatus>()
                .Where(station => station.backgroud.Color == Palette.Base)
                .Select(station => station.stationId)
                .Order(),
        ];

    public static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, but it is {actual}.");
}
