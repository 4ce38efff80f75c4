using System.Security.Cryptography;
using Newtonsoft.Json;

namespace Mivolane.Game.Backend.Assets;

public sealed class PackFile
{
    [JsonProperty("key", Required = Required.Always)]
    public string Key { get; set; } = "";

    [JsonProperty("name", Required = Required.Always)]
    public string Name { get; set; } = "";

    [JsonProperty("size", Required = Required.Always)]
    public int Size { get; set; }

    [JsonProperty("sha256", Required = Required.Always)]
    public string Sha256 { get; set; } = "";

    /// <summary>The name comes from the network and becomes a path, so it must not lead out of the pack's folder.</summary>
    [JsonIgnore]
    public bool HasSafeName =>
        Name is [not '.', ..] && Name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '_' or '-' or '.');

    public bool Matches(byte[] content) =>
        content.Length == Size
        && Convert.ToHexString(SHA256.HashData(content)).Equals(Sha256, StringComparison.OrdinalIgnoreCase);
}
