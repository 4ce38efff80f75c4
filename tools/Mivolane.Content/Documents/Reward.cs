namespace Mivolane.Content.Documents;

/// <summary>What a mission or a group pays: tickets or a special character, never both.</summary>
public sealed class Reward
{
    private const int TicketType = 1;
    private const int CharacterType = 2;

    public int Tickets { get; init; }
    public string Character { get; init; } = "";

    public int Type => Character == "" ? TicketType : CharacterType;

    /// <param name="specialNames">The names of the special characters, by id.</param>
    public string Describe(IReadOnlyDictionary<string, string> specialNames, EntryCheck check) =>
        (Tickets, Character) switch
        {
            (> 0, "") => $"きっぷ {Tickets}まい",
            (0, not "") => specialNames.GetValueOrDefault(Character)
                ?? throw check.Broken($"there is no special character {Character}"),
            _ => throw check.Broken("a reward is either tickets or a character"),
        };
}
