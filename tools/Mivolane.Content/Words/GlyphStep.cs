using System.Text;
using Mivolane.Content.Drawings;
using Mivolane.Content.Pipeline;

namespace Mivolane.Content.Words;

/// <summary>Refuses any written text that the game would show with an empty box in it. Derives nothing.</summary>
public sealed class GlyphStep : IContentStep
{
    private const string Everywhere = "";

    public IReadOnlyList<string> Inputs => [Everywhere];

    public void Run(ContentSource source, ContentOutput output)
    {
        // Text in drawings needs no check here, since setting it as outlines is one.
        var lettering = new Lettering(source);
        foreach (var file in source.List(Everywhere, "*.yaml"))
        foreach (var line in File.ReadLines(source.PathOf(file)).Where(line => !Ascii.IsValid(line)))
            lettering.Check(line.Trim(), file);
    }
}
