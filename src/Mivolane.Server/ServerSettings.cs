using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Mivolane.Server;

public sealed record ServerSettings
{
    private static readonly DateTimeOffset FirstRelease = new(2023, 10, 13, 0, 0, 0, TimeSpan.FromHours(9));

    /// <summary>Holds the database and the operator's <c>documents</c> folder. Made when missing.</summary>
    public required string DataFolder { get; init; }

    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content", "server");

    /// <summary>Port 0 takes any free port.</summary>
    public IReadOnlyList<string> Urls { get; init; } = ["http://127.0.0.1:0"];

    /// <summary>The rules' wall clock, read from the server's own threads. Network time-outs do not use it.</summary>
    public TimeProvider TimeProvider { get; init; } = TimeProvider.System;

    /// <summary>Where days and noon are counted; the time provider's local zone when not set.</summary>
    public TimeZoneInfo? TimeZone { get; init; }

    /// <summary>Makes the die repeatable. Ids and session tickets never depend on it.</summary>
    public int? Seed { get; init; }

    /// <summary>All of them lead to the same accounts.</summary>
    public IReadOnlyList<string> TitleIds { get; init; } = ["MIVO-DEV", "MIVO"];

    /// <summary>A client's version is its release date. Older clients are refused.</summary>
    public DateTimeOffset OldestVersion { get; init; } = FirstRelease;

    /// <summary>Older clients are offered an update.</summary>
    public DateTimeOffset RecommendedVersion { get; init; } = FirstRelease;

    /// <summary>Lets any client fill the ranking with made-up players: for development only.</summary>
    public bool AllowBatchGenerate { get; init; }

    /// <summary>
    /// Reads every stored player as the database opens, so that one who cannot be read stops the start as a damaged
    /// database does. Quick for the one player of a phone; a server of many meets a damaged player when it is called.
    /// </summary>
    public bool ReadsEveryPlayerAtStart { get; init; }

    public ILoggerFactory LoggerFactory { get; init; } = NullLoggerFactory.Instance;
}
