/*
 * Checks the character's speeches, the remarks and the tips, and writes each as JSON for the game.
 * The speeches in the file must match the table of placeholders exactly: Run refuses a missing one
 * and ToRecord an unknown one. Each text then goes through Prose, which turns highlights into
 * colour tags and refuses placeholders that are not allowed there. Speeches must also fit their
 * space, measured with the longest values that can be filled in.
 */
using Mivolane.Content.Cast;
using Mivolane.Content.Pipeline;
using Mivolane.Content.World;

namespace Mivolane.Content.Words;

/// <summary>Ships what the character says and the loading screen's tips.</summary>
public sealed class SpeechStep : IContentStep
{
    private const string SpeechFile = "words/speeches.yaml";
    private const int MostLines = 4;
    /// <summary>
    /// In full-width characters; an ASCII character counts as half, so 38 of them fill a line.
    /// </summary>
    private const int WidestLine = 19;

    /// <summary>
    /// Highlights expand to this placeholder, so a text may contain them only where it is in the
    /// allowed list.
    /// </summary>
    private const string Colour = Prose.AlertPlaceholder;
    private const string Tickets = "%TICKET_NUM%";
    private const string Remaining = "%REMAIN_DISTANCE%";

    private static readonly string[] MoveBonus = [Colour, "%NOW_DISTANCE%", Remaining, "%TODAY_TOTAL%", "%GET_TICKET%"];

    /// <summary>Every speech that the game asks for, with what it fills in besides the endings.</summary>
    private static readonly IReadOnlyDictionary<string, string[]> Placeholders = new Dictionary<string, string[]>
    {
        ["1-1"] = MoveBonus,
        ["1-2"] = MoveBonus,
        ["1-3"] = MoveBonus,
        ["1-4"] = MoveBonus,
        ["1-5"] = [Colour, Remaining],
        ["1-6"] = [],
        ["2-1"] = [],
        ["2-2"] = [Colour, "%ROSEN_NAME%", "%STATION_COUNT%"],
        ["3-1"] = [Colour],
        ["4-1"] = [Colour, Tickets],
        ["5-1"] = [Colour, Tickets],
        ["5-2"] = [Colour, Tickets],
        ["5-5"] = [Colour, Tickets],
        ["5-6"] = [Colour, Tickets],
        ["5-7"] = [Colour, Tickets],
        ["5-8"] = [Colour, "%DAYS_TEXT%", "%DICE_VAL%", Tickets],
        ["5-10"] = [Colour],
        ["5-11"] = [Colour],
    };

    /// <summary>
    /// Network and cast are inputs because line names and endings affect the measured width: a
    /// longer ending can break a speech whose own text is unchanged.
    /// </summary>
    public IReadOnlyList<string> Inputs => ["words", Troupe.Folder, Network.Folder];

    public void Run(ContentSource source, ContentOutput output)
    {
        var speeches = source.ReadYaml<Dictionary<string, Speech>>(SpeechFile);
        if (Placeholders.Keys.Except(speeches.Keys).FirstOrDefault() is { } missing)
            throw new ContentException(SpeechFile, missing, "this speech is missing");
        var widest = WidestValues(source);
        var list = speeches.Select(speech => ToRecord(speech.Key, speech.Value, widest)).ToList();
        output.WriteJson("game/data/comment_master.json", new { list });

        // Remarks may use endings but no highlights; for the tips below it is the other way round.
        var remarks = ReadList(source, "words/remarks.yaml", Prose.Endings);
        output.WriteJson(
            "game/data/nothing_comment.json",
            new { comment1 = remarks, comment2 = Array.Empty<string>() }
        );

        var tips = ReadList(source, "words/tips.yaml", [Colour]);
        output.WriteJson("game/data/tips_comments.json", new { tipscomments = tips });
    }

    private static object ToRecord(string id, Speech speech, Dictionary<string, string> widest)
    {
        if (!Placeholders.TryGetValue(id, out var own))
            throw new ContentException(SpeechFile, id, "the game has no such speech");

        var message = Prose.ToRichText(speech.Message, [.. Prose.Endings, .. own], SpeechFile, id);
        // Splits the raw message and not the rich one, so that colour tags add nothing to the
        // width. A line break at the very end counts as starting another line.
        var lines = speech.Message.Split('\n');
        if (lines.Length > MostLines)
            throw new ContentException(SpeechFile, id, $"has more than {MostLines} lines");
        // A placeholder without a listed value is measured as "99", one full-width character;
        // "%NOW_DISTANCE%" is measured as "999.9", which is 2.5.
        if (
            lines.FirstOrDefault(line =>
                Prose.Width(line, name => widest.GetValueOrDefault(name, "99")) > WidestLine
            ) is
            { } wide
        )
            throw new ContentException(SpeechFile, id, $"\"{wide}\" can be wider than {WidestLine} characters");

        // Only the notice of tickets from the news has the endings filled into its title.
        var inTitle = id == "4-1" ? Prose.Endings : [];
        // An empty title bypasses Prose, which would refuse it. The colour is not in either list,
        // so a title cannot have highlights.
        var title = speech.Title == "" ? "" : Prose.ToRichText(speech.Title, inTitle, SpeechFile, id);
        return new
        {
            id,
            title,
            message,
        };
    }

    /// <summary>The longest text that can take the place of each placeholder that is more than a small count.</summary>
    private static Dictionary<string, string> WidestValues(ContentSource source)
    {
        var network = Network.Load(source);
        var cast = Troupe.Load(source, network).Characters;
        var widest = new Dictionary<string, string>
        {
            ["%ROSEN_NAME%"] = network.Lines.Select(line => line.Name).MaxBy(name => name.Length)!,
            ["%NOW_DISTANCE%"] = "999.9",
            ["%TODAY_TOTAL%"] = "999.9",
            [Remaining] = "10.0",
        };
        // Index 0 belongs to "%1", and so on. A character with fewer endings counts as having an
        // empty one, and the longest across the cast is kept.
        foreach (var (index, ending) in Prose.Endings.Index())
            widest[ending] = cast.Select(character => character.Entry.Endings.ElementAtOrDefault(index) ?? "")
                .MaxBy(text => text.Length)!;
        return widest;
    }

    /// <summary>
    /// Refuses an empty list, and numbers entries from 1 in errors, so the first text is "entry 1".
    /// </summary>
    private static List<string> ReadList(ContentSource source, string file, IReadOnlyList<string> allowed) =>
        source.ReadYaml<List<string>>(file) is { Count: > 0 } texts
            ? [.. texts.Select((text, index) => Prose.ToRichText(text, allowed, file, $"entry {index + 1}"))]
            : throw new ContentException(file, "file", "needs at least one text");

    private sealed class Speech
    {
        public string Title { get; init; } = "";
        public string Message { get; init; } = "";
    }
}
