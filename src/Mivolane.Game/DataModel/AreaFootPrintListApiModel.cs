using System.Globalization;
using Newtonsoft.Json;

namespace Mivolane.Game.DataModel;

/// <summary>The footprint master: every area with its lines and their stations.</summary>
public sealed record AreaFootPrintListApiModel
{
    [JsonProperty("date")]
    public string ExportDate { get; set; } = "";

    /// <summary>By <see cref="ConstMessage.AREA_ID"/> as decimal text.</summary>
    [JsonProperty("footPrintList")]
    public Dictionary<string, AreaFootPrintInfo> FootPrintList { get; set; } = [];

    /// <summary>An unknown code gives an empty area.</summary>
    public AreaFootPrintInfo GetFootPrintList(int areaCode) =>
        FootPrintList.GetValueOrDefault(areaCode.ToString(CultureInfo.InvariantCulture)) ?? new();

    public bool Equals(AreaFootPrintListApiModel? other) =>
        other is not null && ExportDate == other.ExportDate && FootPrintList.HasSameEntries(other.FootPrintList);

    public override int GetHashCode() => ExportDate.GetHashCode();
}
