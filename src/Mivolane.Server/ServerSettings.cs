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

    /// <summary>
    /// A session ticket is refused this long after its sign-in, and its device must sign in again. The game signs in
    /// at every start, and a running game lasts across midnights, so a week ends only a game left open for longer,
    /// while a ticket that has leaked stops working within the week even if its player never comes back.
    /// </summary>
    public TimeSpan SessionLifetime { get; init; } = TimeSpan.FromDays(7);

    /// <summary>How old session tickets are. Unlike the rules' clock, which a device may move on, it keeps real time.</summary>
    public TimeProvider SessionClock { get; init; } = TimeProvider.System;

    /// <summary>The most keys of user data that one player may hold. The game keeps one, its synced settings.</summary>
    public int MostUserDataKeys { get; init; } = 16;

    /// <summary>
    /// The most bytes, in UTF-8, that one key of user data may take with its value. The game's synced settings take
    /// some 60 bytes, and 15 more for each news pop-up shown: this is room for two thousand of them.
    /// </summary>
    public int MostUserDataBytes { get; init; } = 32 * 1024;

    /// <summary>
    /// The most bytes, in UTF-8, that one event may take, its name and its body together. An error report of the
    /// game takes some 60 bytes, and 25 more for each code that waited in its pool: room for three hundred of them.
    /// </summary>
    public int MostEventBytes { get; init; } = 8 * 1024;

    /// <summary>
    /// How many of a player's events are kept: a new one beyond that drops the oldest. Refusing it instead would make
    /// the game pool its report and send it again and again, and the newest reports are the ones worth reading.
    /// </summary>
    public int EventsKept { get; init; } = 100;

    public ILoggerFactory LoggerFactory { get; init; } = NullLoggerFactory.Instance;
}
