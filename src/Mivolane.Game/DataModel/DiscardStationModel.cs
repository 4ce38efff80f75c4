/*
 * Describes a discontinued station as a row of a line's detail list.
 */
namespace Mivolane.Game.DataModel;

public sealed record DiscardStationModel : FootPrintDetailModel
{
    public int StationId { get; set; }

    public string StationName { get; set; } = "";

    /// <summary>
    /// A null other yields a pair of nulls, which no id equals, so the result is false. CellSize
    /// takes no part.
    /// </summary>
    public bool Equals(DiscardStationModel? other) =>
        (StationId, StationName) == (other?.StationId, other?.StationName);

    public override int GetHashCode() => StationId;
}
