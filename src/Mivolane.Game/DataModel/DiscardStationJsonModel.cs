namespace Mivolane.Game.DataModel;

/// <summary>The stations that no longer exist.</summary>
public sealed class DiscardStationJsonModel
{
    /// <summary>Their ids, by the id of the line they were on.</summary>
    public Dictionary<string, List<int>> BelongRosen { get; set; } = [];

    /// <summary>By station id.</summary>
    public Dictionary<string, DiscardStationModel> DiscardStation { get; set; } = [];
}
