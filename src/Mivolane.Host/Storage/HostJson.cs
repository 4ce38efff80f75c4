using System.Text.Json.Serialization;

namespace Mivolane.Host.Storage;

/// <summary>Generated readers, since reflection would be paid for before the first frame.</summary>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true,
    WriteIndented = true
)]
[JsonSerializable(typeof(PreferenceStore.Values))]
[JsonSerializable(typeof(SignInIds))]
[JsonSerializable(typeof(DeviceClock.Setting))]
[JsonSerializable(typeof(Place))]
[JsonSerializable(typeof(RailMap))]
internal sealed partial class HostJson : JsonSerializerContext;
