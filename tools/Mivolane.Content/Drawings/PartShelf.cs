using System.Collections.Concurrent;
using Mivolane.Content.Pipeline;

namespace Mivolane.Content.Drawings;

/// <summary>The parts below one content folder, each read once.</summary>
public sealed class PartShelf(ContentSource source, string folder)
{
    private readonly ConcurrentDictionary<string, Part> _parts = [];

    public Part this[string name] => _parts.GetOrAdd(FileOf(name), file => new Part(file, source.ReadText(file)));

    /// <summary>A part that an entry asks for by name: when it is missing, the entry is to blame.</summary>
    public Part NamedBy(string file, string entry, string name) =>
        source.Exists(FileOf(name))
            ? this[name]
            : throw new ContentException(file, entry, $"there is no part {FileOf(name)}");

    private string FileOf(string name) => $"{folder}/{name}.svg";
}
