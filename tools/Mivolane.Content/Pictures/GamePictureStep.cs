/*
 * Composes each drawing below the game's picture folder and writes it as a recording, in parallel,
 * with one composer shared by the threads.
 */
using Mivolane.Content.Cast;
using Mivolane.Content.Drawings;
using Mivolane.Content.Pipeline;
using Mivolane.Content.World;

namespace Mivolane.Content.Pictures;

/// <summary>Ships composed pictures with the game: "pictures/game/download/board.svg" becomes the sprite "download/board".</summary>
public sealed class GamePictureStep : IContentStep
{
    private const string Folder = $"{PictureKind.Root}/game";

    public IReadOnlyList<string> Inputs => [PictureKind.Root, "art", Troupe.Folder, "fonts", Network.Folder];

    public void Run(ContentSource source, ContentOutput output)
    {
        var composer = new Composer(source);
        // Slicing off the folder leaves the leading slash, so "pictures/game/download/board.svg"
        // lands in "game/art/download/board.skp" and subfolders are kept.
        Parallel.ForEach(source.List(Folder, "*.svg"), file =>
            output.Write(
                "game/art" + Path.ChangeExtension(file[Folder.Length..], ".skp"),
                Drawing.ToRecording(composer.Compose(file), file)
            )
        );
    }
}
