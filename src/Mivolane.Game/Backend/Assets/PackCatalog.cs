/*
 * Lists the pack's files; one null entry, unsafe name or negative size fails the entire catalogue.
 */
using Newtonsoft.Json;

namespace Mivolane.Game.Backend.Assets;

public sealed class PackCatalog : ICheckedRecord
{
    [JsonProperty("files", Required = Required.Always)]
    public List<PackFile> Files { get; set; } = [];

    bool ICheckedRecord.IsWhole() => Files.TrueForAll(file => file is { HasSafeName: true, Size: >= 0 });
}
