using System.Text.Json.Serialization;

namespace Mivolane.Content.Documents;

/// <summary>One piece of a news, fan or mission page.</summary>
public sealed record Block(
    [property: JsonPropertyName("type")] string Type,
    [property: JsonPropertyName("value")] string Value
)
{
    public const string Ticket = "ticket";
}
