using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Mivolane.Host.Tests.Phone;

/// <summary>An HTTP server on this machine that gives every request the same answer, and counts them.</summary>
internal sealed class FixedAnswerServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly byte[] _answer;
    private int _requests;

    /// <param name="statusLine">Such as "307 Temporary Redirect".</param>
    /// <param name="headers">Each line ended with CR LF.</param>
    public FixedAnswerServer(string statusLine, string headers = "")
    {
        _answer = Encoding.ASCII.GetBytes(
            $"HTTP/1.1 {statusLine}\r\n{headers}Content-Length: 0\r\nConnection: close\r\n\r\n"
        );
        _listener.Start();
        Address = new Uri($"http://127.0.0.1:{((IPEndPoint)_listener.LocalEndpoint).Port}/");
        _ = AnswerAllAsync();
    }

    public Uri Address { get; }

    public int Requests => Volatile.Read(ref _requests);

    public void Dispose() => _listener.Dispose();

    private async Task AnswerAllAsync()
    {
        try
        {
            while (true)
            {
                using var connection = await _listener.AcceptTcpClientAsync();
                var stream = connection.GetStream();
                await ReadRequestAsync(stream);
                Interlocked.Increment(ref _requests);
                await stream.WriteAsync(_answer);
            }
        }
        catch (Exception failure) when (failure is SocketException or ObjectDisposedException or IOException)
        {
            // The test is over.
        }
    }

    // Up to the end of the body, so that closing the connection does not cut off a client that is still sending.
    private static async Task ReadRequestAsync(NetworkStream stream)
    {
        var read = new List<byte>();
        var buffer = new byte[4096];
        int? end = null;
        while (end is null || read.Count < end)
        {
            var count = await stream.ReadAsync(buffer);
            if (count == 0)
                return;
            read.AddRange(buffer.AsSpan(0, count));
            var text = Encoding.ASCII.GetString([.. read]);
            if (end is null && text.IndexOf("\r\n\r\n", StringComparison.Ordinal) is >= 0 and var headEnd)
                end = headEnd + 4 + ContentLength(text[..headEnd]);
        }
    }

    private static int ContentLength(string head) =>
        head.Split("\r\n")
            .Select(line => line.Split(':', 2))
            .Where(field => field.Length == 2 && field[0].Equals("Content-Length", StringComparison.OrdinalIgnoreCase))
            .Select(field => int.Parse(field[1].Trim(), System.Globalization.CultureInfo.InvariantCulture))
            .FirstOrDefault();
}
