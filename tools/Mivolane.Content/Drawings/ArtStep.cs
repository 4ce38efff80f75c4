using Mivolane.Content.Pipeline;

namespace Mivolane.Content.Drawings;

/// <summary>Ships every drawing under art/: "art/icon/check.svg" becomes the sprite "icon/check".</summary>
public sealed class ArtStep : IContentStep
{
    public IReadOnlyList<string> Inputs => ["art"];

    public void Run(ContentSource source, ContentOutput output) =>
        Parallel.ForEach(source.List("art", "*.svg"), file =>
            output.Write("game/" + Path.ChangeExtension(file, ".skp"), Drawing.ToRecording(source.ReadText(file), file))
        );
}
