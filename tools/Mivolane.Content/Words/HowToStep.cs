/*
 * Reads the how-to topics, checks their links and pictures, and writes them as one JSON file.
 * Every topic is converted before anything is written, so a broken one stops the step without
 * touching the earlier output. Each topic gets its own EntryCheck, which ties an error to the
 * topic's title.
 */
using Mivolane.Content.Documents;
using Mivolane.Content.Pictures;
using Mivolane.Content.Pipeline;

namespace Mivolane.Content.Words;

/// <summary>Derives the topics of the game's how-to.</summary>
public sealed class HowToStep : IContentStep
{
    private const string File = "words/howto.yaml";

    /// <summary>
    /// The pictures count as input because their existence is checked, so removing one must run
    /// this step again.
    /// </summary>
    public IReadOnlyList<string> Inputs => ["words", PictureKind.Root];

    public void Run(ContentSource source, ContentOutput output)
    {
        var topics = source.ReadYaml<List<Topic>>(File);
        output.WriteJson("game/data/howto.json", topics.ConvertAll(ToRecord));

        object ToRecord(Topic topic)
        {
            var check = new EntryCheck(source, File, topic.Title);
            // Links go by exact title, so renaming a topic means changing each "see" that names
            // it.
            if (topic.See.Except(topics.Select(other => other.Title)).FirstOrDefault() is { } unknown)
                throw check.Broken($"there is no topic {unknown} to link to");

            // A null picture or jump is left out of the JSON altogether, since the output's
            // serializer skips null properties.
            return new
            {
                title = topic.Title,
                icon = Sprite(topic.Icon, check),
                sections = topic.Sections.ConvertAll(section => new
                {
                    heading = section.Heading,
                    picture = section.Picture is null ? null : Sprite(section.Picture, check),
                    text = check.Text(section.Text),
                    facts = section.Facts.ToDictionary(fact => fact.Key, fact => check.Text(fact.Value)),
                    jump = section.Jump,
                }),
                see = topic.See,
            };
        }

        // Takes a path below the game's picture folder without its extension, such as
        // "download/board", which is also how the shipped sprite is named.
        string Sprite(string name, EntryCheck check) =>
            source.Exists($"{PictureKind.Root}/game/{name}.svg")
                ? name
                : throw check.Broken($"the picture {name} is missing");
    }

    private sealed class Topic
    {
        public string Title { get; init; } = "";
        public string Icon { get; init; } = "";
        public List<Section> Sections { get; init; } = [];
        public List<string> See { get; init; } = [];
    }

    private sealed class Section
    {
        public string Heading { get; init; } = "";
        public string? Picture { get; init; }
        public string Text { get; init; } = "";
        public Dictionary<string, string> Facts { get; init; } = [];
        public string? Jump { get; init; }
    }
}
