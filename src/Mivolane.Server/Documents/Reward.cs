namespace Mivolane.Server.Documents;

/// <param name="CharaId">Empty when the reward is no character.</param>
internal sealed record Reward(int Tickets, string CharaId = "");
