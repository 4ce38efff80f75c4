using System.Text;

namespace Mivolane.Game.Backend.Http;

/// <summary>How a request ended. <see cref="Status"/> is 0 when no answer came.</summary>
public sealed record HttpAnswer(int Status, string Reason, byte[] Body)
{
    public bool IsSuccess => Status is >= 200 and < 300;

    /// <summary>Without the byte order mark that some editors put before a document.</summary>
    public string Text => Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');

    public string Problem => Status == 0 ? Reason : FormattableString.Invariant($"HTTP {Status} {Reason}");

    public static HttpAnswer None(string reason) => new(0, reason, []);
}
