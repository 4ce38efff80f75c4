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

    public Task<HttpAnswer> Get(string address, CancellationToken token) =>
        Send(() => new HttpRequestMessage(HttpMethod.Get, address), token);

    /// <summary>Null, and a line in the log, when the document does not arrive in time or cannot be read.</summary>
    public async Task<T?> GetJson<T>(string address)
        where T : class
    {
        var answer = await Get(address, ConstMessage.PlayFabTaskTimeOutMs);
        var problem = answer.Problem;
        if (answer.IsSuccess && Json.TryRead<T>(answer.Text, out var document, out problem))
            return document;

        _loop.Log.Warning($"HttpTransport: {address} gave no document. {problem}");
        return null;
    }

    public Task<HttpAnswer> PostJson(string address, string json, string? authorization) =>
        Send(
            () =>
            {
                var request = new HttpRequestMessage(HttpMethod.Post, address)
                {
                    Content = new StringContent(json, Encoding.UTF8, "application/json"),
                };
                if (authorization is not null)
                    request.Headers.TryAddWithoutValidation("X-Authorization", authorization);
                return request;
            },
            CancellationToken.None
        );

    public void Dispose() => _client.Dispose();

    private async Task<HttpAnswer> Send(Func<HttpRequestMessage> createRequest, CancellationToken token)
    {
        // Cancelling ends the wait in this very frame, however long the other thread takes to notice.
        var answer = new TaskCompletionSource<HttpAnswer>();
        using var cancellation = token.Register(() =>
            answer.TrySetResult(HttpAnswer.None("The request was cancelled."))
        );
        return await await Task.WhenAny(answer.Task, _loop.Background.Run(() => Exchange(createRequest, token)));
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
