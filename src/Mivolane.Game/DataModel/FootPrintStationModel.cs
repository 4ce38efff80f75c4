using Newtonsoft.Json;

namespace Mivolane.Game.DataModel;

/// <summary>A station of the footprint master, the nearest station of a check-in, and a row of a line's detail.</summary>
public sealed record FootPrintStationModel : FootPrintDetailModel
{
    [JsonProperty("area_id")]
    public int AreaID { get; set; } = -1;

    [JsonProperty("area_name")]
    public string AreaName { get; set; } = "";

    [JsonProperty("station_id")]
    public int StationID { get; set; }

    [JsonProperty("station_name")]
    public string StationName { get; set; } = "";

    [JsonProperty("station_kana")]
    public string StationNameKana { get; set; } = "";

    /// <summary>The name as the footprint book shows it.</summary>
    [JsonProperty("v_station_name")]
    public string VStationName { get; set; } = "";

    /// <summary>The address of a picture, like the thumbnail's below.</summary>
    [JsonProperty("station_building")]
    public string StationBuilding { get; set; } = "";

    [JsonProperty("station_building_thumb")]
    public string StationBuildingThumb { get; set; } = "";

    /// <summary>The display order within its line.</summary>
    [JsonProperty("dsp")]
    public int DSP { get; set; }

    /// <summary>Set by the line's detail, like the colour.</summary>
    [JsonIgnore]
    public StationPositionType PositionType { get; set; } = StationPositionType.Middle;

    [JsonIgnore]
    public Color LineColor { get; set; }

    public string GetStationBuilding() => StationBuilding;

    public string GetStationBuildingThumb() => StationBuildingThumb;

    public bool Equals(FootPrintStationModel? other) => Key().Equals(other?.Key());

    public override int GetHashCode() => StationID;

    private object Key() =>
        (
            AreaID,
            AreaName,
            StationID,
            StationName,
            StationNameKana,
            VStationName,
            StationBuilding,
            StationBuildingThumb,
            DSP,
            PositionType,
            LineColor
        );
}
