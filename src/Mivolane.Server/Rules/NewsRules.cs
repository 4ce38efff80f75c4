/*
 * Pays the tickets of a news item once per player, up to and including its closing time. The claim
 * is recorded only after the item is found open and has tickets, because Add both tests and stores
 * it.
 */
using Mivolane.Server.Documents;

namespace Mivolane.Server.Rules;

internal static class NewsRules
{
    /// <returns>The tickets paid.</returns>
    public static int ClaimTickets(Player player, NewsItem[] news, string id, Moment now)
    {
        var item = news.FirstOrDefault(item => item.Id == id && now.Local <= item.Closes)
            ?? throw new RefusalException(Refusal.NewsNotFound);
        if (item.Tickets <= 0)
            throw new RefusalException(Refusal.NewsWithoutTickets);
        if (!player.ClaimedNews.Add(id))
            throw new RefusalException(Refusal.NewsTicketsTaken);

        player.Tickets.Earn(item.Tickets, now);
        return item.Tickets;
    }
}
