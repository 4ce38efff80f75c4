using Newtonsoft.Json;

namespace Mivolane.Game.DataModel;

/// <summary>One character: a line's own, or a special one from the backend.</summary>
public sealed class RosenInfoModel : CharacterCellModel
{
    [JsonProperty("stage")]
    public byte Stage { get; set; }

    [JsonProperty("charaId")]
    public string CharaId { get; set; } = "";

    [JsonProperty("rosenId")]
    public string RosenId { get; set; } = "";

    [JsonProperty("rosenName")]
    public string RosenName { get; set; } = "";

    /// <summary>May hold line breaks.</summary>
    [JsonProperty("name")]
    public string CharaName { get; set; } = "";

    /// <summary>The background of its detail panel.</summary>
    [JsonProperty("color")]
    public string Color { get; set; } = "";

    [JsonProperty("message")]
    public string Message { get; set; } = "";

    /// <summary>The name of the train model.</summary>
    [JsonProperty("model")]
    public string Model { get; set; } = "";

    /// <summary>A file in the character picture folder; empty for none.</summary>
    [JsonProperty("model_image")]
    public string ModelImage { get; set; } = "";

    /// <summary>Heads the extra panel that some special characters have.</summary>
    [JsonProperty("subTitle")]
    public string? SubTitle { get; set; }

    [JsonProperty("subMessage")]
    public string? SubMessage { get; set; }

    /// <summary>Up to five speech endings, of which an empty one stands for the default.</summary>
    [JsonProperty("suffix")]
    public List<string>? CharaSuffix { get; set; }

    public string GetCharaNameWithoutLineBreak() => CharaName.Replace("\n", "");

    /// <summary>Replaces each empty speech ending by the default of its position.</summary>
    public void CheckCharaSuffix()
    {
        if (CharaSuffix is null)
            return;

        for (var i = 0; i < Math.Min(CharaSuffix.Count, ConstMessage.DefaultCharaSuffix.Count); i++)
        {
            if (CharaSuffix[i] == "")
                CharaSuffix[i] = ConstMessage.DefaultCharaSuffix[i];
        }
    }
}
