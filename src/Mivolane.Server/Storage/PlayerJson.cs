using System.Text.Json.Serialization;
using Mivolane.Server.Rules;

namespace Mivolane.Server.Storage;

// A null where the rules expect none is damage, found as the player is read rather than in the middle of a rule.
[JsonSourceGenerationOptions(RespectNullableAnnotations = true)]
[JsonSerializable(typeof(Player))]
internal sealed partial class PlayerJson : JsonSerializerContext;
