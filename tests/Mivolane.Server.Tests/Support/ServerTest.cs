/*
 * Gives each derived test a running server on a temporary folder, an HTTP client for it and two
 * clocks. xUnit calls InitializeAsync before each test and DisposeAsync after it, so Server and
 * Http are set while the test runs. RestartAsync replaces both, so a Client made before a restart
 * holds a disposed HttpClient and must be made again.
 */
using System.Text.Json.Nodes;
using Microsoft.Extensions.Time.Testing;
using Mivolane.Server.Rules;

namespace Mivolane.Server.Tests.Support;

/// <summary>A real server on the sample world, on a hand-turned clock that starts on Monday 5 April at nine.</summary>
public abstract class ServerTest : IAsyncLifetime
{
    private protected TempFolder Data { get; } = new();

    /// <summary>
    /// Nine o'clock in the sample's zone, nine hours ahead, is midnight UTC of the same day.
    /// </summary>
    private protected FakeTimeProvider Clock { get; } = new(Sample.April(5).Instant.ToUniversalTime());

    /// <summary>Ages session tickets. It stands still unless a test turns it.</summary>
    private protected FakeTimeProvider SessionClock { get; } = new(Sample.April(5).Instant.ToUniversalTime());

    private protected MivolaneServer Server { get; private set; } = null!;

    private protected HttpClient Http { get; private set; } = null!;

    /// <summary>
    /// Each read gives the same folder and clocks, so a restart with a changed copy keeps the data
    /// and the time.
    /// </summary>
    private protected virtual ServerSettings Settings =>
        new()
        {
            DataFolder = Data.Path,
            ContentFolder = Sample.Folder,
            TimeProvider = Clock,
            SessionClock = SessionClock,
            TimeZone = Sample.Zone,
            Seed = 1,
        };

    public Task InitializeAsync() => StartAsync(Settings);

    public virtual async Task DisposeAsync()
    {
        // The server goes first, since it works in the folder that is deleted next.
        await StopAsync();
        Data.Dispose();
    }

    /// <summary>
    /// DeepEquals ignores the order of an object's properties.
    /// </summary>
    private protected static void AssertJson(string expected, JsonNode? actual) =>
        Assert.True(JsonNode.DeepEquals(JsonNode.Parse(expected), actual), $"Expected {expected}\nbut got {actual}");

    /// <param name="whileStopped">Changes the data folder, as whoever runs the server might.</param>
    private protected async Task RestartAsync(ServerSettings settings, Action? whileStopped = null)
    {
        await StopAsync();
        // Runs after the old server has let go of the folder and before the new one reads it.
        whileStopped?.Invoke();
        await StartAsync(settings);
    }

    /// <summary>
    /// FakeTimeProvider refuses to go back, so moments must come in order.
    /// </summary>
    private protected void TurnClockTo(Moment moment) => Clock.SetUtcNow(moment.Instant.ToUniversalTime());

    private protected async Task<Client> NewPlayerAsync(string id = "member", string with = "CustomID")
    {
        var client = new Client(Http);
        await client.LogInAsync(id, with: with);
        await client.GetPlayerAsync();
        return client;
    }

    private protected Task<Player> StoredAsync(Client client) => Server.Players.ReadAsync(client.PlayerId);

    private async Task StartAsync(ServerSettings settings)
    {
        Server = await MivolaneServer.StartAsync(settings);
        // The address is known only once the server has started. Requests bypass any proxy that
        // the machine has set.
        Http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = Server.BaseAddress };
    }

    private async Task StopAsync()
    {
        Http.Dispose();
        await Server.DisposeAsync();
    }
}
