/*
 * Wraps the mission groups read from the JSON key missions; the list is empty when the key is
 * missing.
 */
using Newtonsoft.Json;

namespace Mivolane.Game.DataModel;

public sealed class MissionApiResult
{
    [JsonProperty("missions")]
    public List<GroupMissionDataModel> Missions { get; set; } = [];
}
