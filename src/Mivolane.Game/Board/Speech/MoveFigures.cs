using System.Globalization;

namespace Mivolane.Game.Board.Speech;

/// <summary>A check-in's distances as the character tells them: in kilometres, cut to one decimal.</summary>
public sealed class MoveFigures(MoveLocationModel move)
{
    private readonly double _now = Kilometres(move.NowDistance);
    private readonly double _today = Kilometres(
        double.TryParse(move.TodayTotalDistance, CultureInfo.InvariantCulture, out var metres) ? metres : 0
    );

    public bool HasMoved => _now != 0;
    public bool IsBelowLimit => _today < move.LimitDistance * move.TicketParDistance;
    public int Tickets => move.GetTickets;

    public string Now => HasMoved ? Text(_now) : "0";
    public string Today => Text(_today);

    /// <summary>How far it is to the next ticket.</summary>
    public string Remaining => Text(move.TicketParDistance - _today % move.TicketParDistance);

    private static double Kilometres(double metres) => Math.Floor(metres / 100) / 10;

    private static string Text(double kilometres) => kilometres.ToString("F1", CultureInfo.InvariantCulture);
}
