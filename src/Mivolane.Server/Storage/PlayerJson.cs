using System.Text.Json.Serialization;
using Mivolane.Server.Rules;

namespace Mivolane.Server.Storage;

[JsonSerializable(typeof(Player))]
internal sealed partial class PlayerJson : JsonSerializerContext;
