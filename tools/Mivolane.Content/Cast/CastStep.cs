/*
 * Loads the cast, checks it, writes the two character lists and the silhouette, and then draws
 * each character's portrait, walk sheet and model picture in parallel. One figure per character
 * serves all three drawings, while the scenery and the easel are shared by the whole cast.
 */
using Mivolane.Content.Drawings;
using Mivolane.Content.Pipeline;
using Mivolane.Content.World;

namespace Mivolane.Content.Cast;

/// <summary>Derives the character master, the special characters, and every portrait, walk sheet and model picture.</summary>
public sealed class CastStep : IContentStep
{
    private const string SilhouetteFile = "cast/silhouette.svg";

    public IReadOnlyList<string> Inputs => [Troupe.Folder, Scenery.Folder, Network.Folder, "fonts"];

    public void Run(ContentSource source, ContentOutput output)
    {
        var troupe = Troupe.Load(source);
        // Comes before the first write, so a cast that breaks a rule leaves no output from this
        // step.
        CastRules.Check(troupe.Characters, new Lettering(source));

        // Splits the cast by whether a character has a line. A lookup gives an empty sequence for
        // a missing key, so a cast without special characters still gets a valid, empty list.
        var isSpecial = troupe.Characters.ToLookup(character => character.Line is null, CharacterRecord.Of);
        // Only this list starts with the heading; the special characters go out without one.
        output.WriteJson("game/data/rosen_info.json", new { list = isSpecial[false].Prepend(CharacterRecord.Heading) });
        output.WriteJson("server/special_charas.json", new { charaList = isSpecial[true] });
        output.Write(
            "game/art/chara/chara00000.skp",
            Drawing.ToRecording(source.ReadText(SilhouetteFile), SilhouetteFile)
        );

        var scenery = new Scenery(source);
        var easel = new Easel(Troupe.Folder);
        Parallel.ForEach(troupe.Characters, character =>
        {
            var figure = troupe.FigureOf(character);
            output.Write(
                $"game/art/chara/{character.Id}.skp",
                easel.Record(figure.Portrait(), Figure.Size, Figure.Size)
            );
            output.Write(WalkSheetFile(character), WalkSheet.Draw(figure, easel));
            output.Write(
                $"server/pictures/chara_model/{character.ModelImage}",
                ModelPicture.Draw(character, figure, scenery, easel)
            );
        });
    }

    // The tutorial needs the first character before anything has been downloaded.
    private static string WalkSheetFile(Character character) =>
        character.Id == Troupe.FirstId ? $"game/assets/{character.Id}" : $"server/pack/{character.Id}.png";
}
