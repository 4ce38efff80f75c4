using System.Text;

namespace Mivolane.Game.Backend.Http;

/// <summary>Sends requests off the main thread. A failure is an answer like any other, never an exception.</summary>
public sealed class HttpTransport : IDisposable
{
    private const int LargestBody = 64 * 1024 * 1024;

    private readonly FrameLoop _loop;
    private readonly HttpClient _client;

    public HttpTransport(FrameLoop loop, IDevice device)
    {
        _loop = loop;

        // Time limits run on the game's clock, so the client keeps none of its own.
        _client = new HttpClient(device.Network, disposeHandler: false)
        {
            Timeout = Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = LargestBody,
        };
    }

    /// <summary>Abandons the request when the time limit passes first.</summary>
    public async Task<HttpAnswer> Get(string address, int timeLimitMs)
    {
        using var limit = new TimeLimit(_loop, timeLimitMs);
        return await Get(address, limit.Token);
    }

    public Task<HttpAnswer> Get(string address, CancellationToken token) => Get(address, token, answer => answer);

    /// <summary>Null, and a line in the log, when the document does not arrive in time or cannot be read.</summary>
    public async Task<T?> GetJson<T>(string address)
        where T : class
    {
        using var limit = new TimeLimit(_loop, ConstMessage.PlayFabTaskTimeOutMs);
        var (document, problem) = await Get(address, limit.Token, answer => !answer.IsSuccess ? (null, answer.Problem)
            : Json.TryRead<T>(answer.Text, out var read, out var unreadable) ? (read, "")
            : (null, unreadable));
        if (document is null)
            _loop.Log.Warning($"HttpTransport: {address} gave no document. {problem}");
        return document;
    }

    /// <summary>Writes the body, and reads the answer with <paramref name="read"/>, on the thread that sends it.</summary>
    public Task<T> PostJson<T>(string address, object body, string? authorization, Func<HttpAnswer, T> read) =>
        Send(
            () =>
            {
                var request = new HttpRequestMessage(HttpMethod.Post, address)
                {
                    Content = new StringContent(Json.Write(body), Encoding.UTF8, "application/json"),
                };
                if (authorization is not null)
                    request.Headers.TryAddWithoutValidation("X-Authorization", authorization);
                return request;
            },
            CancellationToken.None,
            read
        );

    public void Dispose() => _client.Dispose();

    private Task<T> Get<T>(string address, CancellationToken token, Func<HttpAnswer, T> read) =>
        Send(() => new HttpRequestMessage(HttpMethod.Get, address), token, read);

    // Reading a large answer takes longer than a frame lasts, so it happens before the answer comes back to the loop.
    private async Task<T> Send<T>(
        Func<HttpRequestMessage> createRequest,
        CancellationToken token,
        Func<HttpAnswer, T> read
    )
    {
        // Cancelling ends the wait in this very frame, however long the other thread takes to notice.
        var answer = new TaskCompletionSource<T>();
        using var cancellation = token.Register(() =>
            answer.TrySetResult(read(HttpAnswer.None("The request was cancelled.")))
        );
        return await await Task.WhenAny(
            answer.Task,
            _loop.Background.Run(async () => read(await Exchange(createRequest, token)))
        );
    }

    private async Task<HttpAnswer> Exchange(Func<HttpRequestMessage> createRequest, CancellationToken token)
    {
        try
        {
            using var request = createRequest();
            using var response = await _client.SendAsync(request, token);
            return new(
                (int)response.StatusCode,
                response.ReasonPhrase ?? "",
                await response.Content.ReadAsByteArrayAsync(token)
            );
        }
        // The last three are what a malformed address gives, and addresses come out of documents.
        catch (Exception exception)
            when (exception
                    is HttpRequestException
                        or IOException
                        or OperationCanceledException
                        or UriFormatException
                        or InvalidOperationException
                        or NotSupportedException
            )
        {
            return HttpAnswer.None(exception.Message);
        }
    }
}
