using Newtonsoft.Json;

namespace Mivolane.Game.DataModel;

/// <summary>A row of the line lists.</summary>
public class SelectRosenModel
{
    [JsonIgnore]
    public float CellSize { get; set; }
}
