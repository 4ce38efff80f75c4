/*
 * Gathers the drawings of each picture kind into one list and renders them to PNG in parallel, at
 * the width their kind sets, through one shared composer.
 */
using Mivolane.Content.Cast;
using Mivolane.Content.Drawings;
using Mivolane.Content.Pipeline;
using Mivolane.Content.World;

namespace Mivolane.Content.Pictures;

/// <summary>Renders the banners and the pictures of the news, the missions and the quiz for the server.</summary>
public sealed class PictureStep : IContentStep
{
    public IReadOnlyList<string> Inputs => [PictureKind.Root, Troupe.Folder, "fonts", Network.Folder];

    public void Run(ContentSource source, ContentOutput output)
    {
        var composer = new Composer(source);
        var pictures = PictureKind.All.SelectMany(
            kind => source.List(kind.Folder, "*.svg"),
            (kind, file) => (kind, file)
        );
        Parallel.ForEach(pictures, picture =>
        {
            var (kind, file) = picture;
            // Subfolders are dropped here, so file names must be unique within a kind;
            // "pictures/banner/x.svg" becomes "server/pictures/news/banner-x.png", which its
            // prefix keeps apart from a news picture "x".
            var name = kind.ServedName(Path.GetFileNameWithoutExtension(file));
            output.Write(
                $"server/pictures/{kind.ServedFolder}/{name}",
                Drawing.ToPng(composer.Compose(file), file, kind.Width)
            );
        });
    }
}
