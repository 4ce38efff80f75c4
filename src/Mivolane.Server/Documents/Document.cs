using Microsoft.Extensions.Logging;
using Mivolane.Server.Hosting;

namespace Mivolane.Server.Documents;

/// <summary>
/// One document: the first of its files that exists. Looking at the file on every request costs microseconds and,
/// unlike a watcher, is never late.
/// </summary>
/// <param name="firstDay">The day of the server's first start, from which a document may count its dates.</param>
internal sealed class Document(string[] paths, string whenAbsent, DateOnly firstDay, ILogger logger)
{
    private Edition _edition = new(default, whenAbsent);

    /// <summary>The same text object for as long as neither the file nor the day has changed.</summary>
    public string TextOn(DateOnly today)
    {
        var edition = Volatile.Read(ref _edition);
        if (paths.Select(FileTarget.Find).FirstOrDefault(file => file is not null) is not { } file)
            return whenAbsent;

        var stamp = new Stamp(file.FullName, file.LastWriteTimeUtc, file.Length, today);
        if (stamp == edition.Stamp)
            return edition.Text;
        try
        {
            edition = new Edition(stamp, DateTokens.Expand(File.ReadAllText(file.FullName), today, firstDay));
            Volatile.Write(ref _edition, edition);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            logger.LogWarning("Cannot read {Path}, so its last text stays: {Reason}", file.FullName, failure.Message);
        }
        return edition.Text;
    }

    private readonly record struct Stamp(string Path, DateTime Written, long Length, DateOnly Day);

    private sealed record Edition(Stamp Stamp, string Text);
}
