/*
 * Wraps the special characters; the key is required, so a reply without it fails instead of
 * reading as an empty list.
 */
using Newtonsoft.Json;

namespace Mivolane.Game.DataModel;

public sealed class SpecialCharaModelList
{
    [JsonProperty("charaList", Required = Required.Always)]
    public List<RosenInfoModel> CharaList { get; set; } = [];
}
