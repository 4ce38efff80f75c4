using Newtonsoft.Json;

namespace Mivolane.Game.DataModel;

/// <summary>A row of a line's detail list. The rows below it in this file carry no data of their own.</summary>
public record FootPrintDetailModel
{
    [JsonIgnore]
    public float CellSize { get; set; }
}

public sealed record FootPrintHeader : FootPrintDetailModel;

public sealed record FootPrintFooter : FootPrintDetailModel;

public sealed record FootPrintMargin : FootPrintDetailModel;

public sealed record DiscardStationHeader : FootPrintDetailModel;

public sealed record DiscardStationFooter : FootPrintDetailModel;
