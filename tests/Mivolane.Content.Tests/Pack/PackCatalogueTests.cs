/*
 * Builds the pack's catalogue twice in a temporary folder and reads the second one back.
 */
using System.Text.Json.Nodes;
using Mivolane.Content.Pack;
using Mivolane.Content.Pipeline;

namespace Mivolane.Content.Tests.Pack;

public sealed class PackCatalogueTests : IDisposable
{
    private readonly DirectoryInfo _target = Directory.CreateTempSubdirectory("mivolane-pack-");

    public void Dispose() => _target.Delete(recursive: true);

    [Fact]
    public void A_rebuilt_catalogue_lists_every_file_under_its_key_but_not_itself()
    {
        var output = new ContentOutput(_target.FullName);
        output.Write("server/pack/chara11000.png", "abc"u8);
        // Leaves a catalogue behind, so that the second run finds one in the folder it lists and
        // must pass over it.
        PackCatalogue.Write(_target.FullName);
        output.Write("server/pack/footprint_list.json", "{}"u8);

        PackCatalogue.Write(_target.FullName);

        var text = File.ReadAllText(Path.Combine(_target.FullName, "server/pack/catalog.json"));
        var files = JsonNode.Parse(text)!["files"]!.AsArray();
        // A picture's key drops its extension, while the JSON file's key keeps it.
        Assert.Equal(["chara11000", "footprint_list.json"], files.Select(file => (string)file!["key"]!));
        Assert.Equal(3, (int)files[0]!["size"]!);
        // These are the first digits of the well-known SHA-256 of "abc".
        Assert.StartsWith("ba7816bf", (string)files[0]!["sha256"]!);
    }
}
