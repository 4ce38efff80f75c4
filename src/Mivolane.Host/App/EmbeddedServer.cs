/*
 * Starts the server on a background task from the constructor. Callers wait for it through
 * Started, or through AddressAsync, which turns a ServerStartException into an
 * HttpRequestException. Dispose waits for the start to end before it stops the server.
 */
using Mivolane.Server;

namespace Mivolane.Host.App;

/// <summary>The server that runs inside the program. It starts in the background, while the title is already showing.</summary>
public sealed class EmbeddedServer : IDisposable
{
    internal EmbeddedServer(ServerSettings settings, Action<string> tellPlayer) =>
        Started = Task.Run(() => StartAsync(settings, tellPlayer));

    /// <summary>Fails with a <see cref="ServerStartException"/>.</summary>
    public Task<MivolaneServer> Started { get; }

    /// <summary>
    /// Blocks until the server has stopped; Task.Run keeps the awaits off the caller's
    /// synchronization context, which this wait could otherwise deadlock.
    /// </summary>
    public void Dispose() => Task.Run(StopAsync).GetAwaiter().GetResult();

    internal Task<Uri> AddressAsync() =>
        Task.Run(async () =>
        {
            try
            {
                return (await Started).BaseAddress;
            }
            catch (ServerStartException failure)
            {
                throw new HttpRequestException(failure.Message, failure);
            }
        });

    private static async Task<MivolaneServer> StartAsync(ServerSettings settings, Action<string> tellPlayer)
    {
        try
        {
            return await MivolaneServer.StartAsync(settings);
        }
        catch (DamagedDatabaseException damage)
        {
            // SetAside runs while the message is being built, and must come before the second
            // start. That start is not guarded, so its failure reaches Started.
            tellPlayer($"The saved game was damaged and has been set aside as {damage.SetAside()}: a new game begins.");
            return await MivolaneServer.StartAsync(settings);
        }
    }

    private async Task StopAsync()
    {
        // WhenAny waits for the start to end without throwing if it failed; in that case there is
        // no server to dispose.
        await Task.WhenAny(Started);
        if (Started.IsCompletedSuccessfully)
            await (await Started).DisposeAsync();
    }
}
