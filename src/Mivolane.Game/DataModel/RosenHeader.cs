/*
 * Holds the name of an area, and shares its base class with PacksModel so that headings and lines
 * can be rows of one list.
 */
using Newtonsoft.Json;

namespace Mivolane.Game.DataModel;

public sealed class RosenHeader : SelectRosenModel
{
    [JsonProperty("areaName")]
    public string AreaName { get; set; } = "";
}
