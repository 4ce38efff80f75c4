/*
 * Starts and stops a whole server: the database, the content, the game's API and the file host
 * behind one web application. Starting creates the documents folder, loads the slow parts side by
 * side, maps the routes and then listens; an instance exists only once listening has succeeded. If
 * a step fails after loading has begun to be awaited, what was opened is closed again and the
 * failure goes on to the caller. Stopping runs the other way, with the database last.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.Extensions.Logging;
using Mivolane.Server.Administration;
using Mivolane.Server.Api;
using Mivolane.Server.Content;
using Mivolane.Server.Documents;
using Mivolane.Server.Functions;
using Mivolane.Server.Hosting;
using Mivolane.Server.Rules;
using Mivolane.Server.Storage;

namespace Mivolane.Server;

/// <summary>A running backend, document host and asset gateway. Any number can live in one process.</summary>
public sealed class MivolaneServer : IAsyncDisposable
{
    private readonly WebApplication _web;
    private readonly Database _database;

    private MivolaneServer(WebApplication web, Database database)
    {
        _web = web;
        _database = database;
        // The web server must already be listening: only then do its URLs show the port really
        // bound, for example when port 0 asked for any free one.
        BaseAddress = new Uri(web.Urls.First());
    }

    public Uri BaseAddress { get; }

    /// <summary>A document put here replaces the bundled one from the next request on.</summary>
    public required string DocumentsFolder { get; init; }

    public required PlayerAdmin Players { get; init; }

    /// <exception cref="ServerStartException" />
    public static Task<MivolaneServer> StartAsync(ServerSettings settings) =>
        // The caller may be a frame loop, whose synchronisation context the server must never wait for.
        Task.Run(() => StartOnThreadPoolAsync(settings));

    /// <summary>Lets the calls under way finish, then closes the database.</summary>
    public ValueTask DisposeAsync() =>
        new(
            Task.Run(async () =>
            {
                // The order matters: calls under way still use the database, so it closes only
                // after the web server has stopped.
                await _web.StopAsync();
                await _web.DisposeAsync();
                await _database.DisposeAsync();
            })
        );

    private static async Task<MivolaneServer> StartOnThreadPoolAsync(ServerSettings settings)
    {
        // Comes before the database is opened, because it also creates the data folder in which
        // the database file lies.
        var documentsFolder = CreateDocumentsFolder(settings.DataFolder);

        // Each of the three spends its time loading and compiling code, so side by side they start sooner.
        var loading = Task.Run(() => new ServerContent(settings.ContentFolder));
        var opening = Task.Run(() =>
            Database.Open(Path.Combine(settings.DataFolder, "mivolane.db"), settings.ReadsEveryPlayerAtStart)
        );
        var web = WebServer.Build(settings);
        try
        {
            // The first await inside the try, so a database that fails to open still leads to the
            // clean-up of the web application.
            var database = await opening;
            var clock = new ServerClock(settings.TimeProvider, settings.TimeZone);
            var logger = settings.LoggerFactory.CreateLogger<MivolaneServer>();
            // Today serves as the first day when the store has none to give; a report of damage
            // goes to the log as a warning.
            var firstDay = await database.RunAsync(store =>
                store.FirstStart.DayOr(clock.Now.Today, damage => logger.LogWarning("{Damage}", damage))
            );
            var backend = CreateBackend(settings, clock, firstDay, await loading, documentsFolder);
            // Both sets of routes are mapped before listening starts, so the first request already
            // finds them.
            new ClientApi(database, backend, settings.LoggerFactory.CreateLogger<ClientApi>()).Map(web);
            new FileApi(backend.Documents, settings.ContentFolder).Map(web);
            await WebServer.ListenAsync(web, settings.Urls);
            return new MivolaneServer(web, database)
            {
                DocumentsFolder = documentsFolder,
                Players = new PlayerAdmin(database, backend),
            };
        }
        catch
        {
            await web.DisposeAsync();
            // The opening may itself be what failed, and awaiting it again would throw here and
            // hide the first failure. Later failures find it completed, with a database to close.
            if (opening.IsCompletedSuccessfully)
                await (await opening).DisposeAsync();
            throw;
        }
    }

    private static Backend CreateBackend(
        ServerSettings settings,
        ServerClock clock,
        DateOnly firstDay,
        ServerContent content,
        string documentsFolder
    )
    {
        // The operator's folder comes first, then the bundled documents that it can replace.
        var documents = new DocumentShelf(
            documentsFolder,
            Path.Combine(settings.ContentFolder, "documents"),
            clock,
            firstDay,
            settings.LoggerFactory.CreateLogger<DocumentShelf>()
        );
        // A given seed makes the sequence of random numbers repeatable; without one, each start
        // differs.
        var random = settings.Seed is { } seed ? new Random(seed) : new Random();
        return new Backend(settings, content, documents, clock, random);
    }

    private static string CreateDocumentsFolder(string dataFolder)
    {
        try
        {
            // Creates missing parents too and accepts a folder that exists. The full name is
            // absolute, even for a relative data folder.
            return Directory.CreateDirectory(Path.Combine(dataFolder, "documents")).FullName;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new ServerStartException($"Cannot use the data folder {dataFolder}: {failure.Message}", failure);
        }
    }
}
