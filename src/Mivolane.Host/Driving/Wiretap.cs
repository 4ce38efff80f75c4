using System.Text.Json.Nodes;

namespace Mivolane.Host.Driving;

/// <summary>Sits between the game and the network: notes the functions called, and spoils requests on demand.</summary>
internal sealed class Wiretap(Action<string> noteCall) : DelegatingHandler
{
    private readonly Lock _gate = new();
    private readonly List<(string Target, Fault Fault)> _planned = [];
    private TaskCompletionSource _nextHang = new();
    private int _hanging;

    /// <summary>Raised before a request goes out, with its path and the function it calls, if any.</summary>
    public event Action<string>? Sending;

    /// <summary>How many requests hang now, and a task that ends when one more does.</summary>
    public (int Count, Task Next) Hanging
    {
        get
        {
            lock (_gate)
                return (_hanging, _nextHang.Task);
        }
    }

    public void Spoil(string target, Fault fault)
    {
        lock (_gate)
            _planned.Add((target, fault));
    }

    public void CallOff()
    {
        lock (_gate)
            _planned.Clear();
    }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token)
    {
        var path = request.RequestUri!.AbsolutePath;
        var function = path.EndsWith("/ExecuteCloudScript", StringComparison.Ordinal)
            ? (string?)JsonNode.Parse(await request.Content!.ReadAsStringAsync(token))?["FunctionName"]
            : null;
        if (function is not null)
            noteCall(function);
        Sending?.Invoke($"{path} {function}");

        if (TakeFault(path, function ?? "") is not { } fault)
            return await base.SendAsync(request, token);
        return fault.Answer(isFunction: function is not null) ?? await HangAsync(token);
    }

    private Fault? TakeFault(string path, string function)
    {
        lock (_gate)
        {
            var index = _planned.FindIndex(plan => function.Contains(plan.Target) || path.Contains(plan.Target));
            if (index < 0)
                return null;
            var fault = _planned[index].Fault;
            _planned.RemoveAt(index);
            return fault;
        }
    }

    private async Task<HttpResponseMessage> HangAsync(CancellationToken token)
    {
        var answer = new TaskCompletionSource<HttpResponseMessage>(TaskCreationOptions.RunContinuationsAsynchronously);
        TaskCompletionSource began;
        lock (_gate)
        {
            _hanging++;
            (began, _nextHang) = (_nextHang, new());
        }

        // Counted off on the cancelling thread, so that the driver waits for the request to wind up in that frame.
        using var cancellation = token.Register(() =>
        {
            lock (_gate)
                _hanging--;
            answer.SetCanceled(token);
        });
        began.SetResult();
        return await answer.Task;
    }
}
