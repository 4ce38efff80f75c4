/*
 * Copies two font files and their licence into the game's output under fixed names. Lettering
 * loads the files named by the same two constants, so outlined text in drawings matches the game's
 * fonts.
 */
using Mivolane.Content.Pipeline;

namespace Mivolane.Content.Drawings;

/// <summary>Ships the two weights of the lettering, with their licence.</summary>
public sealed class FontStep : IContentStep
{
    public const string Medium = "fonts/MPLUSRounded1c_500Medium.ttf";
    public const string ExtraBold = "fonts/MPLUSRounded1c_800ExtraBold.ttf";

    public IReadOnlyList<string> Inputs => ["fonts"];

    public void Run(ContentSource source, ContentOutput output)
    {
        output.Write("game/fonts/regular.ttf", source.ReadBytes(Medium));
        output.Write("game/fonts/bold.ttf", source.ReadBytes(ExtraBold));
        output.Write("game/fonts/OFL.txt", source.ReadBytes("fonts/OFL.txt"));
    }
}
