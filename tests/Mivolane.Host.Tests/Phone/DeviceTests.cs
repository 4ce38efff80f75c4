/*
 * Checks what the simulated phone lets the game reach: links, location and the network. Some tests
 * use the device of a running game, where rides and switches act on it; others put a bare
 * DeviceNetwork without an embedded server behind an HttpClient. Servers on this machine count the
 * requests that arrive, which shows that one was not sent as well as that one was.
 */
using Mivolane.Engine.Platform;
using Mivolane.Host.Travel;

namespace Mivolane.Host.Tests.Phone;

public sealed class DeviceTests
{
    [Fact]
    public void Only_web_links_are_opened()
    {
        using var game = new GameDriver();
        string[] web = ["https://velbrook.example/a?b=c", "http://velbrook.example/"];

        foreach (var link in (string[])[.. web, "file:///etc/passwd", "/bin/sh", "javascript:alert(1)", "--help", ""])
            game.Session.Device.OpenUrl(link);

        Assert.Equal(web, game.TakeEvents().Opened);
    }

    [Fact]
    public void A_ride_takes_its_distance_at_80_km_an_hour_and_its_end_is_remembered()
    {
        using var game = new GameDriver();
        var (map, departure) = (game.Session.Traveller.Map, game.Now);
        var (home, far) = (map.Station(Traveller.HomeStationId), map.Station(1101));
        Assert.Equal(home.Place, game.Session.Traveller.Place);

        game.Ride(far.Id);
        // The location is read after this, so the end of the ride must have come back from the
        // profile.
        game.Restart();

        // At 80 km an hour a ride of 40 km takes 0.5 hours. The tolerance of 0.001 hours leaves
        // 3.6 seconds for the restart.
        Assert.Equal(home.Place.KilometresTo(far.Place) / 80, (game.Now - departure).TotalHours, 0.001);
        Assert.Equal(((float)far.Lat, (float)far.Lng), game.Session.Device.Location.LastFix);
    }

    [Fact]
    public async Task The_switches_stop_the_location_service_and_every_request()
    {
        using var game = new GameDriver();
        var device = game.Session.Device;
        // The handler belongs to the device, so disposing the client must not dispose it as well.
        using var client = new HttpClient(device.Network, disposeHandler: false);
        var catalogue = new Uri(DeviceNetwork.EmbeddedAddress, "/pack/catalog.json");
        device.Location.Start();
        Assert.Equal(LocationServiceStatus.Running, device.Location.Status);
        // The request and the location service both work before the switches are turned, so the
        // failures below come from the switches.
        Assert.Contains("sha256", await client.GetStringAsync(catalogue));

        game.SetLocation(false);
        game.SetNetwork(false);

        Assert.Equal(LocationServiceStatus.Stopped, device.Location.Status);
        Assert.Equal(NetworkReachability.NotReachable, device.Reachability);
        await Assert.ThrowsAsync<HttpRequestException>(() => client.GetAsync(catalogue));
    }

    [Fact]
    public async Task Plain_http_never_leaves_the_machine()
    {
        using var client = new HttpClient(new DeviceNetwork(embeddedServer: null));

        var refusal = await Assert.ThrowsAsync<HttpRequestException>(() => client.GetAsync("http://velbrook.example/"));

        // An unknown host would throw the same exception type, so the message has to show that the
        // scheme was the reason.
        Assert.Contains("needs https", refusal.Message);
    }

    /// <summary>
    /// HttpClient follows redirects by default: it repeats a POST with its body after a 307 and
    /// turns it into a GET after a 301 or 302. Either would raise the count at the second server.
    /// </summary>
    [Theory]
    [InlineData("307 Temporary Redirect")]
    [InlineData("302 Found")]
    [InlineData("301 Moved Permanently")]
    public async Task A_redirect_is_the_answer_and_takes_no_request_elsewhere(string redirect)
    {
        using var elsewhere = new FixedAnswerServer("200 OK");
        using var redirecting = new FixedAnswerServer(redirect, $"Location: {elsewhere.Address}\r\n");
        using var client = new HttpClient(new DeviceNetwork(embeddedServer: null));
        using var request = new HttpRequestMessage(
            HttpMethod.Post,
            new Uri(redirecting.Address, "Client/UpdateUserData")
        )
        {
            Content = new StringContent("""{"Data": {}}"""),
        };
        request.Headers.Add("X-Authorization", "ticket");

        using var answer = await client.SendAsync(request);

        Assert.Equal(
            (redirect, 1, 0),
            ($"{(int)answer.StatusCode} {answer.ReasonPhrase}", redirecting.Requests, elsewhere.Requests)
        );
    }

    [Fact]
    public void With_an_outside_server_a_ride_leaves_the_clock_alone()
    {
        using var folder = new TempFolder();
        var time = new Microsoft.Extensions.Time.Testing.FakeTimeProvider();
        using var session = new GameSession(
            new()
            {
                ProfileFolder = folder.Path,
                ServerAddress = new("https://velbrook.example"),
                Time = time,
            }
        );

        session.Traveller.RideTo(session.Traveller.Map.Station(1101));

        Assert.Null(session.Server);
        // The fake time does not move by itself, so a difference could only come from the ride.
        Assert.Equal(time.GetUtcNow(), session.Clock.GetUtcNow());
    }
}
