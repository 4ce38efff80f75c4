/*
 * Converts the quiz YAML into quiz.json, one record per question, with pictures and texts resolved
 * through EntryCheck. The whole list is converted before WriteJson is called, so a broken question
 * stops the step before anything is written.
 */
using Mivolane.Content.Pictures;
using Mivolane.Content.Pipeline;

namespace Mivolane.Content.Documents;

/// <summary>Derives the server's stock of daily questions.</summary>
public sealed class QuizStep : IContentStep
{
    private const string File = "words/quiz.yaml";

    public IReadOnlyList<string> Inputs => ["words", PictureKind.Root];

    public void Run(ContentSource source, ContentOutput output)
    {
        HashSet<string> ids = [];
        var entries = source.ReadYaml<List<Entry>>(File);
        output.WriteJson(
            "server/quiz.json",
            entries.ConvertAll(entry => ToRecord(entry, new EntryCheck(source, File, $"{entry.Id}"), ids))
        );
    }

    private static object ToRecord(Entry entry, EntryCheck check, HashSet<string> ids)
    {
        // Called for its check alone: the record keeps the number, while the set compares its text
        // form.
        check.UniqueId(ids);
        if (entry.Id <= 0)
            throw check.Broken("an id must be above 0");
        // The comparison is exact, on the text as written and before highlighting.
        if (entry.Right == entry.Wrong)
            throw check.Broken("the two answers are the same");

        return new
        {
            id = entry.Id,
            kind = entry.Kind,
            question = check.Text(entry.Question),
            image = check.Picture(PictureKind.Quiz, entry.Picture),
            right = check.Text(entry.Right),
            wrong = check.Text(entry.Wrong),
            explanation = check.Text(entry.Explanation),
        };
    }

    private sealed class Entry
    {
        /// <summary>
        /// Left out it is 0, which ToRecord refuses.
        /// </summary>
        public int Id { get; init; }
        public string Kind { get; init; } = "";
        public string Picture { get; init; } = "";
        public string Question { get; init; } = "";
        public string Right { get; init; } = "";
        public string Wrong { get; init; } = "";
        public string Explanation { get; init; } = "";
    }
}
