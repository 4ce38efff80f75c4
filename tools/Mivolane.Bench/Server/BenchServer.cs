/*
 * Runs a server in this process, fills it with players and lends it to the benchmarks. StartAsync
 * is the way in: it returns only after FillAsync has finished, so callers find Stations and
 * Members ready. Sign-ins and function calls go over HTTP, while tickets and the mass of other
 * players are put in directly through Server.Players. Time comes from a SteppedClock, which a
 * benchmark can move on through Clock.
 */
using System.Net.Http.Json;
using System.Text.Json;
using System.Text.Json.Nodes;
using Mivolane.Server;

namespace Mivolane.Bench.Server;

/// <summary>A real server on loopback with the bundled content and a database of its own, which goes with it.</summary>
internal sealed class BenchServer : IAsyncDisposable
{
    /// <summary>So many of the stored players can sign in; the others only fill the tables.</summary>
    private const int MemberCount = 1_000;

    private readonly string _folder;
    private readonly HttpClient _http;
    /// <summary>
    /// Taken once at the start and used for the HTTP calls, so that callers need not pass a token
    /// each time.
    /// </summary>
    private readonly CancellationToken _cancelled;

    private BenchServer(MivolaneServer server, SteppedClock clock, string folder, CancellationToken cancelled)
    {
        (Server, Clock, _folder, _cancelled) = (server, clock, folder, cancelled);
        // Without this setting a proxy configured on the machine could get between client and
        // server and be measured with them.
        _http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = server.BaseAddress };
    }

    public MivolaneServer Server { get; }

    public SteppedClock Clock { get; }

    public int StoredPlayers { get; private set; }

    public IReadOnlyList<Session> Members { get; private set; } = [];

    /// <summary>The check-in arguments of every station.</summary>
    public IReadOnlyList<(string Lat, string Lng)> Stations { get; private set; } = [];

    public static async Task<BenchServer> StartAsync(string parentFolder, int players, CancellationToken cancelled)
    {
        var clock = new SteppedClock();
        var settings = new ServerSettings
        {
            DataFolder = Path.Combine(parentFolder, $"bench-{Guid.NewGuid():N}"),
            TimeProvider = clock,
            Seed = 1,
            AllowBatchGenerate = true,
        };
        var bench = new BenchServer(await MivolaneServer.StartAsync(settings), clock, settings.DataFolder, cancelled);
        try
        {
            await bench.FillAsync(players, settings.ContentFolder);
            return bench;
        }
        catch
        {
            // When filling fails or is cancelled, the caller never receives an object to dispose
            // of, so the server and its folder are cleared away here before the exception goes on.
            await bench.DisposeAsync();
            throw;
        }
    }

    /// <summary>
    /// A new GUID as the custom id makes each call create another account, so no two sessions share
    /// a player.
    /// </summary>
    public async Task<Session> SignInAsync()
    {
        var login = await PostAsync(
            "LoginWithCustomID",
            new
            {
                TitleId = "MIVO",
                CustomId = Guid.NewGuid(),
                CreateAccount = true,
            }
        );
        return new Session(this, (string)login["PlayFabId"]!, (string)login["SessionTicket"]!);
    }

    /// <summary>
    /// Returns the "data" part of the reply; an unsuccessful status throws instead. The ticket
    /// stays empty only for calls made before there is one, such as the sign-in.
    /// </summary>
    public async Task<JsonNode> PostAsync(string operation, object body, string ticket = "")
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, $"Client/{operation}");
        // Serialised up front, so the request goes out with a known length instead of in chunks.
        request.Content = new ByteArrayContent(JsonSerializer.SerializeToUtf8Bytes(body));
        request.Headers.Add("X-Authorization", ticket);
        using var response = await _http.SendAsync(request, _cancelled);
        return (await response.EnsureSuccessStatusCode().Content.ReadFromJsonAsync<JsonNode>(_cancelled))!["data"]!;
    }

    public async Task<JsonArray> GetDocumentAsync(string name) =>
        (await _http.GetFromJsonAsync<JsonArray>($"blob/production/mivolane/{name}", _cancelled))!;

    public async ValueTask DisposeAsync()
    {
        _http.Dispose();
        await Server.DisposeAsync();
        // Last, because the server keeps its data in this folder until it has been disposed of.
        Directory.Delete(_folder, recursive: true);
    }

    private async Task FillAsync(int players, string contentFolder)
    {
        var world = JsonNode.Parse(await File.ReadAllTextAsync(Path.Combine(contentFolder, "world.json"), _cancelled))!;
        Stations = [.. world["stations"]!.AsArray().Select(station => ($"{station!["lat"]}", $"{station["lng"]}"))];

        // The members are spread among the others, so that they do not share a few pages of the database.
        List<Session> members = [];
        // The fixed seed hands out the same run of ticket numbers, from 1 to 2,999, each time.
        var random = new Random(1);
        while (members.Count < MemberCount)
        {
            var member = await SignInAsync();
            await member.CreatePlayerAsync();
            await Server.Players.GiveTicketsAsync(member.PlayerId, random.Next(1, 3_000));
            members.Add(member);

            // The total that should be stored once this member is in. With 10,000 players the
            // first member makes it 10, so 10 - 0 - 1 = 9 others are generated, the 1 being the
            // member; the thousandth makes it exactly 10,000. The product is taken as a long
            // because 3,000,000 players times 1,000 members would overflow an int. With at least
            // MemberCount players the number to generate is never negative.
            var due = (int)((long)players * members.Count / MemberCount);
            await Server.Players.GenerateAsync(due - StoredPlayers - 1);
            StoredPlayers = due;
        }
        Members = members;
    }
}
