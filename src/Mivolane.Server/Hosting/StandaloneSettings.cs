/*
 * Turns the command line, the environment and an optional JSON file into the settings of a server.
 * The sources are first merged into one set of texts, in which the stronger source wins, and each
 * text is then parsed by the rule for its setting. A setting that is not given keeps its default.
 * Options, files and values that cannot be used end in a ServerStartException, whose message is
 * meant for the operator.
 */
using System.Globalization;
using Microsoft.Extensions.Configuration;

namespace Mivolane.Server.Hosting;

/// <summary>The settings of a server that runs alone.</summary>
internal static class StandaloneSettings
{
    /// <summary>
    /// The defaults in brackets are plain text, not taken from the code: a changed default or a new
    /// setting must be edited here as well.
    /// </summary>
    public const string Help = """
        Runs the Mivolane server.

          --data DIR                   holds the database and the operator's documents/ (required)
          --urls URL[;URL]             where to listen (http://127.0.0.1:5080)
          --timeZone ID                where days and noon are counted, such as Asia/Tokyo (this machine's)
          --oldestVersion DATE         older clients are refused (2023-10-13T00:00:00+09:00)
          --recommendedVersion DATE    older clients are offered an update (the same)
          --allowBatchGenerate true    lets clients make up players, for development (false)
          --titleIds ID[;ID]           the title ids that may sign in (MIVO-DEV;MIVO)
          --sessionLifetime TIME       a ticket is refused this long after its sign-in, as D.HH:MM:SS (7.00:00:00)
          --mostUserDataKeys N         keys of user data that one player may hold (16)
          --mostUserDataBytes N        bytes of one key of user data with its value (32768)
          --mostEventBytes N           bytes of one event, its name and its body (8192)
          --eventsKept N               a player's newest events that are kept; older ones are dropped (100)
          --content DIR                the world, documents, pictures and asset pack (the bundled ones)
          --settings FILE              a JSON file with any of the above (mivolane-server.json, if there is one)

        Each can also come from the environment, as MIVOLANE_DATA, MIVOLANE_TIMEZONE and so on.
        The command line wins over the environment, and the environment over the file.
        """;

    /// <summary>
    /// The library strips the prefix and ignores case in keys, so MIVOLANE_TIMEZONE sets timeZone.
    /// </summary>
    private const string EnvironmentPrefix = "MIVOLANE_";

    /// <summary>
    /// The options that the command line may use. A setting missing here is refused there as
    /// unknown, even if Read looks it up. Names from the environment or the file are not checked
    /// against this list.
    /// </summary>
    private static readonly string[] Names =
    [
        "data",
        "urls",
        "timeZone",
        "oldestVersion",
        "recommendedVersion",
        "allowBatchGenerate",
        "titleIds",
        "sessionLifetime",
        "mostUserDataKeys",
        "mostUserDataBytes",
        "mostEventBytes",
        "eventsKept",
        "content",
        "settings",
    ];

    /// <exception cref="ServerStartException" />
    public static ServerSettings Read(string[] args)
    {
        var values = Gather(args);
        // Made first with the one setting that has no default, so that the other defaults can be
        // read from it below.
        var defaults = new ServerSettings
        {
            DataFolder = values["data"]
                ?? throw new ServerStartException("Name a data folder with --data DIR; see --help."),
        };
        return defaults with
        {
            Urls = Parse("urls", List, ["http://127.0.0.1:5080"]),
            TimeZone = Parse("timeZone", TimeZoneInfo.FindSystemTimeZoneById, defaults.TimeZone),
            OldestVersion = Parse("oldestVersion", Version, defaults.OldestVersion),
            RecommendedVersion = Parse("recommendedVersion", Version, defaults.RecommendedVersion),
            AllowBatchGenerate = Parse("allowBatchGenerate", bool.Parse, defaults.AllowBatchGenerate),
            TitleIds = Parse("titleIds", List, defaults.TitleIds),
            SessionLifetime = Parse("sessionLifetime", Lifetime, defaults.SessionLifetime),
            MostUserDataKeys = Parse("mostUserDataKeys", Count, defaults.MostUserDataKeys),
            MostUserDataBytes = Parse("mostUserDataBytes", Count, defaults.MostUserDataBytes),
            MostEventBytes = Parse("mostEventBytes", Count, defaults.MostEventBytes),
            EventsKept = Parse("eventsKept", Count, defaults.EventsKept),
            ContentFolder = values["content"] ?? defaults.ContentFolder,
        };

        // An absent setting gives the fallback without calling the parser. A parser reports a bad
        // value by one of the three exceptions caught here: "--eventsKept 0" makes Count throw a
        // FormatException, and the operator reads that "0" is no value for eventsKept. A new
        // parser must throw one of these too, or its failure passes through unexplained.
        T Parse<T>(string name, Func<string, T> parse, T fallback)
        {
            try
            {
                return values[name] is { } text ? parse(text) : fallback;
            }
            catch (Exception failure)
                when (failure is FormatException or OverflowException or TimeZoneNotFoundException)
            {
                throw new ServerStartException($"\"{values[name]}\" is no value for {name}; see --help.", failure);
            }
        }
    }

    /// <summary>
    /// Reads the sources in two rounds, because the command line or the environment may name the
    /// file. A "settings" entry inside the file is not followed.
    /// </summary>
    private static IConfiguration Gather(string[] args)
    {
        try
        {
            RequireKnownOptions(args);
            var overrides = new ConfigurationBuilder()
                .AddEnvironmentVariables(EnvironmentPrefix)
                .AddCommandLine(args)
                .Build();
            var file = overrides["settings"];
            // Later sources win, so the file comes first and the overrides after it. Only the
            // default file may be absent; one named by the operator must exist. The full path
            // makes a relative name count from the working directory, where the library would
            // start from its own base folder.
            return new ConfigurationBuilder()
                .AddJsonFile(Path.GetFullPath(file ?? "mivolane-server.json"), optional: file is null)
                .AddConfiguration(overrides)
                .Build();
        }
        catch (Exception failure) when (failure is FormatException or IOException or InvalidDataException)
        {
            throw new ServerStartException($"Cannot read the settings: {failure.Message}", failure);
        }
    }

    // The configuration library skips in silence whatever it does not understand.
    private static void RequireKnownOptions(string[] args)
    {
        for (var index = 0; index < args.Length; index++)
        {
            // Both "--eventsKept=50" and "--eventsKept 50" are taken. The split stops at the first
            // equals sign, so a value may contain more of them.
            var option = args[index].Split('=', 2);
            if (!Names.Any(name => option[0].Equals($"--{name}", StringComparison.OrdinalIgnoreCase)))
                throw new ServerStartException($"Unknown option {option[0]}; see --help.");
            // Without an equals sign the next argument is the value. The index steps over it, so
            // that it is not checked as an option, and reaches the length when the option was the
            // last argument.
            if (option.Length == 1 && ++index == args.Length)
                throw new ServerStartException($"The option {option[0]} needs a value; see --help.");
        }
    }

    /// <summary>
    /// Trims the entries and drops empty ones: "a; b;" gives two. A text with nothing left, such as
    /// ";", is refused.
    /// </summary>
    private static IReadOnlyList<string> List(string text) =>
        text.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries) is [_, ..] entries
            ? entries
            : throw new FormatException("The list is empty.");

    /// <summary>
    /// Zero and negative spans parse but are refused; "7.00:00:00" is seven days.
    /// </summary>
    private static TimeSpan Lifetime(string text) =>
        TimeSpan.ParseExact(text, "c", CultureInfo.InvariantCulture) is { Ticks: > 0 } lifetime
            ? lifetime
            : throw new FormatException("A lifetime is longer than nothing.");

    /// <summary>
    /// Takes digits only, so "+5", "1,000" and a text with spaces are refused, as is "0". A number
    /// too large for an int throws an OverflowException, which Parse reports as well.
    /// </summary>
    private static int Count(string text) =>
        int.Parse(text, NumberStyles.None, CultureInfo.InvariantCulture) is > 0 and var count
            ? count
            : throw new FormatException("A limit is at least 1.");

    /// <summary>
    /// A date without an offset is read in this machine's time zone, so the same text can mean
    /// different moments on two machines.
    /// </summary>
    private static DateTimeOffset Version(string text) => DateTimeOffset.Parse(text, CultureInfo.InvariantCulture);
}
