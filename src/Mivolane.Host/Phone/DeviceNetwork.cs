namespace Mivolane.Host.Phone;

/// <summary>The phone's connection, with its switch.</summary>
/// <param name="embeddedServer">Where <see cref="EmbeddedAddress"/> leads, once that server listens.</param>
public sealed class DeviceNetwork(Task<Uri>? embeddedServer) : HttpMessageHandler
{
    /// <summary>What the game calls the embedded server, whose port is not known yet when the game starts.</summary>
    public static readonly Uri EmbeddedAddress = new("http://embedded.mivolane.invalid");

    // A proxy named in the environment could not reach this machine's loopback ports. A redirect is handed to the game
    // as the answer, since following it would send the request, session ticket and all, to an address never checked;
    // nothing that the game fetches is redirected.
    private readonly Lazy<HttpMessageInvoker> _direct = new(() =>
        new(new SocketsHttpHandler { UseProxy = false, AllowAutoRedirect = false })
    );
    private readonly Lazy<HttpMessageInvoker> _outward = new(() =>
        new(new SocketsHttpHandler { AllowAutoRedirect = false })
    );
    private volatile bool _isOn = true;

    public bool IsOn
    {
        get => _isOn;
        set => _isOn = value;
    }

    /// <summary>Sign-in ids and session tickets travel in the clear only within this machine.</summary>
    public static bool IsSafe(Uri address) =>
        address.Scheme == Uri.UriSchemeHttps || (address.Scheme == Uri.UriSchemeHttp && address.IsLoopback);

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token)
    {
        if (!IsOn)
            throw new HttpRequestException("The network is switched off.");

        var address = request.RequestUri!;
        if (embeddedServer is not null && address.Host == EmbeddedAddress.Host)
            request.RequestUri = address = Onto(address, await embeddedServer.WaitAsync(token));
        if (!IsSafe(address))
            throw new HttpRequestException($"{address.Host} is not on this machine, so it needs https.");

        return await (address.IsLoopback ? _direct : _outward).Value.SendAsync(request, token);
    }

    /// <summary>
    /// Where an address leads outside the game, such as in a browser: one of the embedded server's, once that server
    /// listens, leads to its port.
    /// </summary>
    public Uri Locate(Uri address) =>
        embeddedServer is { IsCompletedSuccessfully: true } && address.Host == EmbeddedAddress.Host
            ? Onto(address, embeddedServer.GetAwaiter().GetResult())
            : address;

    private static Uri Onto(Uri address, Uri server) =>
        new UriBuilder(address) { Host = server.Host, Port = server.Port }.Uri;

    protected override void Dispose(bool disposing)
    {
        foreach (var connections in (Lazy<HttpMessageInvoker>[])[_direct, _outward])
        {
            if (disposing && connections.IsValueCreated)
                connections.Value.Dispose();
        }
        base.Dispose(disposing);
    }
}
