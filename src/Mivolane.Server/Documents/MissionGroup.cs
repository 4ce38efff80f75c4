namespace Mivolane.Server.Documents;

/// <summary>Its period is in the server's local time and includes both ends.</summary>
internal sealed record MissionGroup(string Id, Reward Reward, DateTime Start, DateTime End, Mission[] Children);
