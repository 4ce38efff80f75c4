/*
 * Turns a request into one text, address then body, which is recorded first and then searched for
 * the scripted words. Serve, Answer and Hang set the reply for a word, and a later call for the
 * same word replaces the earlier one, even between two tries of one call. Count reads the record,
 * so it includes requests that hung or were refused.
 */
using System.Collections.Concurrent;
using System.Net;

namespace Mivolane.Game.Tests.Backend.Rig;

/// <summary>Answers the requests whose address or body holds a scripted word. The rest go to the real server, or get a 404.</summary>
internal sealed class ScriptedNetwork(bool hasServer) : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
{
    private readonly ConcurrentDictionary<string, Func<Task<HttpResponseMessage>>> _script = new();
    private readonly TaskCompletionSource _hang = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <summary>The address and body of each request.</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    /// <summary>Completes once a request hangs.</summary>
    public Task IsHanging => _hang.Task;

    public void Serve(string word, string body, HttpStatusCode status = HttpStatusCode.OK) =>
        _script[word] = () => Task.FromResult(new HttpResponseMessage(status) { Content = new StringContent(body) });

    public void Answer(string function, string result) =>
        Serve(function, $$"""{"code": 200, "data": {"FunctionResult": {{result}} } }""");

    public void Hang(string word) =>
        _script[word] = () =>
        {
            // SetResult throws the second time, so one network can hang only a single request.
            _hang.SetResult();
            // This task never ends and ignores the request's token, so the caller needs a time
            // limit of its own.
            return new TaskCompletionSource<HttpResponseMessage>().Task;
        };

    public int Count(string word) => Requests.Count(request => request.Contains(word));

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token)
    {
        var text =
            $"{request.RequestUri} {(request.Content is null ? "" : await request.Content.ReadAsStringAsync(token))}";
        Requests.Enqueue(text);
        // The dictionary has no set order, so no two scripted words should match the same request.
        if (_script.FirstOrDefault(entry => text.Contains(entry.Key)).Value is { } answer)
            return await answer();

        return hasServer ? await base.SendAsync(request, token) : new HttpResponseMessage(HttpStatusCode.NotFound);
    }
}
