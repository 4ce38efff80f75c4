namespace Mivolane.Game.Board.Turn;

public interface ApologyTicketManagerProvider
{
    /// <summary>Claims a news item's tickets and walks them. Call it once the map is showing.</summary>
    Task AddApologyTicket(string itemId);
}
