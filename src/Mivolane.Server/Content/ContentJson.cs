using System.Text.Json;
using System.Text.Json.Serialization;

namespace Mivolane.Server.Content;

[JsonSourceGenerationOptions(
    GenerationMode = JsonSourceGenerationMode.Metadata,
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true
)]
[JsonSerializable(typeof(World))]
[JsonSerializable(typeof(QuizQuestion[]))]
[JsonSerializable(typeof(JsonElement))]
internal sealed partial class ContentJson : JsonSerializerContext;
