namespace Mivolane.Game.Board.Route;

/// <summary>The lines of the route map as chains of waypoints, and the boards of their stations.</summary>
public interface RouteManagerProvider
{
    /// <summary>The index of a stop of the current line; the number of waypoints when the line has no such stop.</summary>
    int GetPosition(string fullRosenId, int stationId);

    /// <summary>Makes the line the current one. A station that is not on it gives the line's first waypoint.</summary>
    Node? GetStation(string fullRosenId, int stationId, bool isRosenChange);

    /// <summary>Colours the board at a waypoint of the current line, if the walk stops there.</summary>
    void ChangeStationColor(int index, Color toChangeColor, bool onSe);

    void ClearStationColor();
    IReadOnlyList<Node> GetSelectRosen();
    IReadOnlyList<Node> GetRosen(string fullRosenId);
    StopPointsModel? GetStopPointsModel();

    /// <summary>The first waypoint of the line that was chosen last.</summary>
    Node? GetFirstPosition();

    /// <summary>Whether the line chosen last starts ahead of the player's station. Asking clears it.</summary>
    bool GetIsNotFirstPosition();

    IReadOnlyList<LineSegment> GetRouteLine(string rosenId);
    StationStatus? GetStationFromStationId(int stationId);

    /// <summary>Counts a line's stops, and makes it the current line.</summary>
    (int Left, int Total) GetStationCount(string fullRosenId, int stationId);

    /// <summary>Colours every station that the player has reached.</summary>
    void SetStationBoardColor();
}
