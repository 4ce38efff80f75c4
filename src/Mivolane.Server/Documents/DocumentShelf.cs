/*
 * Serves four named documents as text and keeps parsed forms of two of them, the missions and the
 * news. Each text comes from a Document, which looks in the operator's folder, then in the bundled
 * one, then falls back to the text given here. Missions and News go through Refresh, which parses
 * again only when the Document hands out a new text object.
 */
using Microsoft.Extensions.Logging;
using Mivolane.Server.Rules;

namespace Mivolane.Server.Documents;

/// <summary>The four documents, the operator's before the bundled ones: as text for the game, and read for the rules.</summary>
internal sealed class DocumentShelf(
    string operatorFolder,
    string bundledFolder,
    ServerClock clock,
    DateOnly firstDay,
    ILogger logger
)
{
    private const string MissionsName = "MissionList.json";
    private const string NewsName = "News.json";

    private readonly Dictionary<string, Document> _documents = new Dictionary<string, string>
    {
        ["Mainte.json"] = """{"IsMaintenance":false,"Message":"","Start":"","End":""}""",
        [MissionsName] = "[]",
        [NewsName] = "[]",
        ["MivolaneFan.json"] = "[]",
    }.ToDictionary(
        absent => absent.Key,
        absent => new Document(
            [Path.Combine(operatorFolder, absent.Key), Path.Combine(bundledFolder, absent.Key)],
            absent.Value,
            firstDay,
            logger
        )
    );

    private Reading<MissionGroup> _missions = new("", []);
    private Reading<NewsItem> _news = new("", []);

    public MissionGroup[] Missions() => Refresh(ref _missions, MissionsName, DocumentReader.ReadMissions);

    public NewsItem[] News() => Refresh(ref _news, NewsName, DocumentReader.ReadNews);

    /// <summary>
    /// Null for a name that is not one of the four, so a requested name never becomes a path.
    /// </summary>
    public string? FindText(string name) => _documents.GetValueOrDefault(name)?.TextOn(clock.Now.Today);

    private T[] Refresh<T>(ref Reading<T> reading, string name, Func<string, TimeZoneInfo, Action<string>, T[]> read)
    {
        var text = _documents[name].TextOn(clock.Now.Today);
        // Comparing references is enough, since Document returns the same text object until the
        // file or the day changes, and it spares comparing whole texts on each call.
        if (ReferenceEquals(text, reading.Text))
            return reading.Entries;
        try
        {
            reading = new Reading<T>(
                text,
                read(text, clock.Zone, reason => logger.LogWarning("{Name}: {Reason}", name, reason))
            );
        }
        catch (FormatException failure)
        {
            logger.LogWarning("{Name} is malformed, so the rules keep its last form: {Reason}", name, failure.Message);
            // Remembers the malformed text beside the old entries, so that it is neither parsed
            // nor warned about again until the text changes.
            reading = reading with { Text = text };
        }
        return reading.Entries;
    }

    private sealed record Reading<T>(string Text, T[] Entries);
}
