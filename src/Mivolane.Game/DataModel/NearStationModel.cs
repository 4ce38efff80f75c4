using Newtonsoft.Json;

namespace Mivolane.Game.DataModel;

public sealed class NearStationModel
{
    /// <summary>Negative when no footprint was left.</summary>
    [JsonProperty("distance")]
    public double Distance { get; set; }

    /// <summary>The footprint's date.</summary>
    [JsonProperty("today")]
    public string Today { get; set; } = "";

    /// <summary>Always there when a footprint was left.</summary>
    [JsonProperty("station")]
    public FootPrintStationModel? Station { get; set; }
}
