using System.Globalization;
using System.Net;

namespace Mivolane.Host.Driving;

/// <summary>A way of spoiling a request. The server never sees a spoiled request.</summary>
public sealed class Fault
{
    private const string Nonsense = "<<not what was asked for>>";

    private readonly Func<bool, HttpResponseMessage>? _answer;

    private Fault(Func<bool, HttpResponseMessage>? answer) => _answer = answer;

    /// <summary>An answer that cannot be read: a function's result, or the whole body of any other request.</summary>
    public static Fault Garbage { get; } = new(isFunction => isFunction ? Result($"\"{Nonsense}\"") : Body(Nonsense));

    /// <summary>A function without a result, or any other request without a body.</summary>
    public static Fault Empty { get; } = new(isFunction => isFunction ? Result("null") : Body(""));

    public static Fault Http500 { get; } = new(_ => Body("", HttpStatusCode.InternalServerError));

    /// <summary>No answer ever. The clock runs on meanwhile, so that time limits are reached.</summary>
    public static Fault Hang { get; } = new(null);

    /// <summary>A function's refusal with this exception code, or the backend's own error for any other request.</summary>
    public static Fault Code(int code)
    {
        var number = code.ToString(CultureInfo.InvariantCulture);
        return new(isFunction =>
            isFunction
                ? Result($$"""{"ExceptionCode":{{number}}}""")
                : Body(
                    $$"""{"code":400,"status":"BadRequest","error":"Refused","errorCode":{{number}},"errorMessage":"Refused."}""",
                    HttpStatusCode.BadRequest
                )
        );
    }

    /// <summary>This JSON as a function's result, or as the whole body of any other request.</summary>
    public static Fault Json(string json) => new(isFunction => isFunction ? Result(json) : Body(json));

    /// <exception cref="ArgumentException" />
    public static Fault Parse(string how) =>
        how.Split(':') switch
        {
            ["garbage"] => Garbage,
            ["empty"] => Empty,
            ["http500"] => Http500,
            ["hang"] => Hang,
            ["code", var text] when int.TryParse(text, CultureInfo.InvariantCulture, out var code) => Code(code),
            _ => throw new ArgumentException($"{how} is none of code:N, garbage, empty, http500 and hang."),
        };

    /// <summary>Null for a request that hangs.</summary>
    internal HttpResponseMessage? Answer(bool isFunction) => _answer?.Invoke(isFunction);

    private static HttpResponseMessage Result(string json) =>
        Body($$$"""{"code":200,"status":"OK","data":{"FunctionResult":{{{json}}} }}""");

    private static HttpResponseMessage Body(string text, HttpStatusCode status = HttpStatusCode.OK) =>
        new(status) { Content = new StringContent(text) };
}
