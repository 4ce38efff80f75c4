/*
 * Carries the id of the selected character, read from JSON; it is empty when the key is missing.
 */
using Newtonsoft.Json;

namespace Mivolane.Game.DataModel;

public sealed class SetCharaIdApiModel
{
    [JsonProperty("selected_chara_id")]
    public string SelectedCharaId { get; set; } = "";
}
