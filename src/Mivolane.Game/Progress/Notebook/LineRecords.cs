namespace Mivolane.Game.Progress.Notebook;

/// <summary>When the notebook has to ask the server about lines, and when it must not.</summary>
public static class LineRecords
{
    /// <summary>
    /// Asking for the line list ends a cleared stage, and the server tells of that only once. So with no line under
    /// way the question is left to the board, which celebrates the answer.
    /// </summary>
    public static bool NeedsLineList(this PlayFabManagerProvider backend)
    {
        var player = backend.GetPlayerDataApiModel();
        var isUnderWay = player.SugorokuStationId != 0 && !player.CompleteRosenIds.Contains(player.SugorokuRosenId);
        return isUnderWay
            && !backend.GetUseTicketsApiModel().IsRosenComplete
            && backend.GetRosenApiModel().LapCount == 0;
    }

    /// <summary>Also when a new stage or lap has opened lines since they were fetched.</summary>
    public static bool NeedsOpenLines(this PlayFabManagerProvider backend)
    {
        var open = backend.GetActiveRosenApiModel();
        return open.Count == 0 || !backend.GetRosenApiModel().Packs.Keys.All(open.ContainsKey);
    }
}
