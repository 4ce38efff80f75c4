/*
 * Describes one line for the line lists: its ids, area, stage and stations as read from JSON, with
 * a sort order and some texts that are worked out from them on each call. The line id is required,
 * so reading fails without it, while other missing keys leave their defaults.
 */
using Newtonsoft.Json;

namespace Mivolane.Game.DataModel;

/// <summary>One line.</summary>
public sealed class PacksModel : SelectRosenModel
{
    /// <summary>
    /// The position here is the area's rank in CompareRosen. An area that is not listed gets -1
    /// from Array.IndexOf and so sorts ahead of the listed ones.
    /// </summary>
    private static readonly string[] AreaOrder =
    [
        ConstMessage.AREA_NAME.SOBIRA,
        ConstMessage.AREA_NAME.MITONA,
        ConstMessage.AREA_NAME.KERUHA,
        ConstMessage.AREA_NAME.SHINKANSEN,
    ];

    [JsonProperty("rosen_id", Required = Required.Always)]
    public int RosenId { get; set; }

    [JsonProperty("sub_id")]
    public int SubId { get; set; }

    [JsonProperty("full_rosen_id")]
    public string FullRosenId { get; set; } = "";

    [JsonProperty("area")]
    public string Area { get; set; } = "";

    [JsonProperty("rosen_name")]
    public string RosenName { get; set; } = "";

    [JsonProperty("stage_no")]
    public int StageNo { get; set; }

    /// <summary>In running order, joined with commas.</summary>
    [JsonProperty("station_ids")]
    public string StationIdsString { get; set; } = "";

    /// <summary>Within an area, higher comes first.</summary>
    [JsonProperty("priority")]
    public int Priority { get; set; }

    /// <summary>Set by the lists, like the two marks below.</summary>
    [JsonIgnore]
    public RosenDataAsset RosenDataAsset { get; set; } = new();

    [JsonProperty("isNew")]
    public bool IsNew { get; set; }

    [JsonProperty("isComplete")]
    public bool IsComplete { get; set; }

    /// <summary>Area by area, then by falling priority, line id and sub id.</summary>
    public static int CompareRosen(PacksModel? a, PacksModel? b)
    {
        // False sorts before true, so a null comes before a line, and two nulls are equal.
        if (a is null || b is null)
            return (a is not null).CompareTo(b is not null);

        // Priority is swapped between the two sides so that it falls while the ids rise: with 5
        // for a and 3 for b, 3 is compared to 5, which is negative and puts a first.
        return a.Area == b.Area
            ? (b.Priority, a.RosenId, a.SubId).CompareTo((a.Priority, b.RosenId, b.SubId))
            : Array.IndexOf(AreaOrder, a.Area).CompareTo(Array.IndexOf(AreaOrder, b.Area));
    }

    public string GetFullRosenId() =>
        SubId >= 2 ? FormattableString.Invariant($"{RosenId}-{SubId}") : FormattableString.Invariant($"{RosenId}");

    /// <summary>
    /// Split returns at least one item even for an empty text, so GetStartEndId can index the list
    /// without a check.
    /// </summary>
    public List<string> GetStationIds() => [.. StationIdsString.Split(',')];

    /// <summary>
    /// "3,5,9" gives 3 and 9; a single station is both start and end.
    /// </summary>
    public (string Start, string End) GetStartEndId()
    {
        var ids = GetStationIds();
        return (ids[0], ids[^1]);
    }

    /// <summary>
    /// Depends on the line id alone, so the sub ids of a line share one text.
    /// </summary>
    public string GetViaStations() =>
        RosenId switch
        {
            46 => "ハルモ",
            102 => "ハルモ・キサラ・トワノ",
            _ => "",
        };
}
