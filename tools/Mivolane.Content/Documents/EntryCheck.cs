using Mivolane.Content.Pictures;
using Mivolane.Content.Pipeline;
using Mivolane.Content.Words;

namespace Mivolane.Content.Documents;

/// <summary>Resolves what one entry of a document refers to, and names that entry when a rule is broken.</summary>
public sealed class EntryCheck(ContentSource source, string file, string id)
{
    public ContentException Broken(string reason) => new(file, id, reason);

    /// <summary>Adds the entry's id to those in use.</summary>
    public string UniqueId(HashSet<string> taken)
    {
        // The game stores and sends lists of ids joined with commas.
        if (id == "" || id.Contains(','))
            throw Broken("an id must not be empty or hold a comma");
        return taken.Add(id) ? id : throw Broken("another entry has the same id");
    }

    public string Text(string text) => Prose.Highlight(text, Prose.AlertColour, file, id);

    /// <summary>The file name under which the server offers the picture.</summary>
    public string Picture(PictureKind kind, string name) =>
        source.Exists(kind.SourceOf(name))
            ? kind.ServedName(name)
            : throw Broken($"the picture {kind.SourceOf(name)} is missing");

    /// <summary>
    /// The address of a page of pages/, on the server's own host, so that it follows the port of an embedded server.
    /// Bundled items link to nothing else, so that they never send a player to a site that somebody else could own.
    /// </summary>
    public string Page(string name) =>
        name.All(letter => char.IsAsciiLetterLower(letter) || char.IsAsciiDigit(letter) || letter == '-')
        && source.Exists(PageStep.SourceOf(name))
            ? PageStep.Address(name)
            : throw Broken($"a link must name a page of {PageStep.Folder}/, and {PageStep.SourceOf(name)} is missing");

    public List<Block> Body(IEnumerable<Dictionary<string, string>> blocks, PictureKind pictures) =>
        [.. blocks.SelectMany(block => block).Select(block => ToBlock(block.Key, block.Value, pictures))];

    private Block ToBlock(string type, string value, PictureKind pictures) =>
        new(
            type,
            type switch
            {
                "h1" or "h2" or "text" => Text(value),
                "image" => Picture(pictures, value),
                "link" => Page(value),
                Block.Ticket => "",
                _ => throw Broken($"there is no block type \"{type}\""),
            }
        );
}
