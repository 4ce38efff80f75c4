using Mivolane.Server.Functions;
using Mivolane.Server.Storage;

namespace Mivolane.Server.Administration;

/// <summary>Rivals for trying out the ranking. Nobody can sign in as one.</summary>
internal static class MadeUpPlayers
{
    private const int MostTicketsBefore = 10_000;
    private const int MostTicketsThisWeek = 200;

    public static void Add(Store store, Backend backend, int count)
    {
        var now = backend.Clock.Now;
        for (var made = 0; made < count; made++)
        {
            var stored = StoredPlayer.New(store.Accounts.Create(), now);
            var tickets = stored.Player.Tickets;

            // As among real players, many have a few tickets and a few have many.
            tickets.Earned = (int)Math.Pow(MostTicketsBefore, backend.Random.NextDouble());
            tickets.Earn((int)Math.Pow(MostTicketsThisWeek, backend.Random.NextDouble()), now);
            store.Players.Save(stored, now);
        }
    }
}
