using Newtonsoft.Json;

namespace Mivolane.Game.DataModel;

/// <summary>How a cell of the character list looks just now; never read from data.</summary>
public class CharacterCellModel
{
    [JsonIgnore]
    public Sprite? Chara { get; set; }

    [JsonIgnore]
    public bool IsCharaGet { get; set; }

    [JsonIgnore]
    public bool IsNewMark { get; set; }

    [JsonIgnore]
    public bool IsSelected { get; set; }

    [JsonIgnore]
    public bool IsSpecialChara { get; set; }

    [JsonIgnore]
    public RosenDataAsset Rosen { get; set; } = new();
}
