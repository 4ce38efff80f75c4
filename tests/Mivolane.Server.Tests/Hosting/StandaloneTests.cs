/*
 * Tests the server as a program of its own: how it reads its settings, and whether stored progress
 * survives a kill. The settings tests call StandaloneSettings.Read directly. The kill test starts
 * a real process several times on the same temporary folder, lets sixteen players walk in fixed
 * steps, and kills the process mid-load. On each restart ResumeAsync compares the stored distance
 * with the steps that had been acknowledged.
 */
using System.Diagnostics;
using System.Globalization;
using Mivolane.Server.Hosting;
using Mivolane.Server.Tests.Support;

namespace Mivolane.Server.Tests.Hosting;

public sealed class StandaloneTests : IDisposable
{
    /// <summary>
    /// Stays under the kilometre above which check-ins are tested for speed, so steps in quick
    /// succession are accepted.
    /// </summary>
    private const int StepMetres = 900;

    private readonly TempFolder _data = new();

    public void Dispose() => _data.Dispose();

    [Fact]
    public void Settings_come_from_a_file_and_the_command_line_wins()
    {
        // The file's data folder is overridden by the command line, while allowBatchGenerate is
        // given only here and must survive.
        File.WriteAllText(_data.File("settings.json"), """{"data": "from-file", "allowBatchGenerate": true}""");

        // Options are accepted both as --name=value and as two separate arguments. The lifetime
        // 1.12:00:00 is one day and twelve hours, the 36 hours expected below.
        var settings = StandaloneSettings.Read([
            "--settings",
            _data.File("settings.json"),
            "--data=given",
            "--oldestVersion",
            "2027-04-05T09:00+09:00",
            "--sessionLifetime=1.12:00:00",
            "--eventsKept",
            "7",
        ]);

        Assert.Equal(
            ("given", true, Sample.April(5).Instant, TimeSpan.FromHours(36), 7),
            (
                settings.DataFolder,
                settings.AllowBatchGenerate,
                settings.OldestVersion,
                settings.SessionLifetime,
                settings.EventsKept
            )
        );
    }

    /// <summary>
    /// Each message must contain the second string, so that whoever starts the server can see which
    /// option or value is wrong. 99999999999 is a number, but too large for an int.
    /// </summary>
    [Theory]
    [InlineData("--urls http://127.0.0.1:0", "--data")]
    [InlineData("--data d --dta e", "--dta")]
    [InlineData("--data d --urls", "needs a value")]
    [InlineData("--data d --timeZone Nowhere", "Nowhere")]
    [InlineData("--data d --settings missing.json", "missing.json")]
    [InlineData("--data d --sessionLifetime 0:00:00", "0:00:00")]
    [InlineData("--data d --sessionLifetime 7d", "7d")]
    [InlineData("--data d --mostUserDataKeys 0", "mostUserDataKeys")]
    [InlineData("--data d --eventsKept 99999999999", "eventsKept")]
    public void A_bad_option_is_named(string commandLine, string named) =>
        Assert.Contains(
            named,
            Assert.Throws<ServerStartException>(() => StandaloneSettings.Read(commandLine.Split(' '))).Message
        );

    [Fact]
    public async Task Nothing_acknowledged_is_lost_when_the_process_is_killed_under_load()
    {
        // Lives across all rounds, one slot per player, and is the lower bound for what the next
        // start must find in storage.
        var acknowledgedSteps = new int[16];
        // The numbers count answers across all players before the kill; the final 1 kills a server
        // that has just loaded the data of the three longer rounds.
        foreach (var killAfter in (int[])[20, 150, 600, 1])
        {
            using var process = StartServer();
            try
            {
                using var http = await ConnectAsync(process);
                var clients = await Task.WhenAll(
                    acknowledgedSteps.Select((_, player) => ResumeAsync(http, player, acknowledgedSteps))
                );
                var answers = 0;
                await Task.WhenAll(clients.Select(PaceAsync));
                // Fewer answers than killAfter mean that the players stopped because of some other
                // failure, which would make the round prove nothing.
                Assert.True(answers >= killAfter, "The server went away before it was killed.");

                async Task PaceAsync(Client client, int player)
                {
                    // A player sends its next step only after the last was answered, so at most
                    // one step per player is in doubt at the kill.
                    while (await TryStepAsync(client, acknowledgedSteps[player] + 1))
                    {
                        // Each slot is written by its own player alone, but answers is shared and
                        // needs Interlocked. Comparing with == lets exactly one increment trigger
                        // the kill.
                        acknowledgedSteps[player]++;
                        if (Interlocked.Increment(ref answers) == killAfter)
                            process.Kill();
                    }
                }
            }
            finally
            {
                // Also ends the server when an assertion failed. Waiting for the exit keeps the
                // next round from starting on the data folder while the old process still uses it.
                process.Kill();
                await process.WaitForExitAsync();
            }
        }
    }

    private static async Task<HttpClient> ConnectAsync(Process server)
    {
        // The server is started on port 0, so the system picks the port and the address is known
        // only from this line. The timeout keeps a silent server from hanging the test.
        var line = await server.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromMinutes(1));
        Assert.StartsWith("Listening on ", line);
        return new HttpClient(new SocketsHttpHandler { UseProxy = false })
        {
            BaseAddress = new Uri(line!.Split(' ')[^1]),
        };
    }

    /// <summary>The one step that was under way at the kill may have been stored without its answer arriving.</summary>
    private static async Task<Client> ResumeAsync(HttpClient http, int player, int[] acknowledgedSteps)
    {
        var client = new Client(http);
        await client.LogInAsync($"player {player}");
        var metres = double.Parse(
            (string)(await client.GetPlayerAsync())["total_distance"]!,
            CultureInfo.InvariantCulture
        );
        // Stored metres are a sum of computed distances and only about a multiple of 900, hence
        // the rounding.
        var storedSteps = (int)Math.Round(metres / StepMetres);

        Assert.InRange(storedSteps, acknowledgedSteps[player], acknowledgedSteps[player] + 1);
        // Adopts the in-doubt step if it was stored; otherwise the lower bound would lag by one in
        // the next round.
        acknowledgedSteps[player] = storedSteps;
        // Repeats the step the player is already at, adding no distance: after 3 steps it stands
        // at 900 m, and 3 % 2 * 900 is 900. For a new player it sets the starting point at 0, from
        // which step 1 can be measured.
        Assert.True(await TryStepAsync(client, storedSteps));
        return client;
    }

    /// <summary>To and fro, over less than the speed limit looks at.</summary>
    private static async Task<bool> TryStepAsync(Client client, int step)
    {
        // Only a lost connection counts as the server being gone and ends the player's loop; any
        // other exception fails the test.
        try
        {
            await client.CheckInAsync(Sample.North(step % 2 * StepMetres));
            return true;
        }
        catch (Exception failure) when (failure is HttpRequestException or System.Net.Sockets.SocketException)
        {
            return false;
        }
    }

    /// <summary>
    /// Uses the dotnet host that runs the tests if it is named in the environment, else the one on
    /// the path. Standard output is redirected because ConnectAsync reads the address from it.
    /// </summary>
    private Process StartServer() =>
        Process.Start(
            new ProcessStartInfo(
                Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet",
                [
                    typeof(MivolaneServer).Assembly.Location,
                    $"--data={_data.Path}",
                    $"--content={Sample.Folder}",
                    "--urls=http://127.0.0.1:0",
                ]
            )
            {
                RedirectStandardOutput = true,
            }
        )!;
}
