namespace Mivolane.Server.Documents;

/// <param name="Closes">The last moment of publication, in the server's local time.</param>
internal sealed record NewsItem(string Id, int Tickets, DateTime Closes);
