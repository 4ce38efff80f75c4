namespace Mivolane.Server.Rules;

/// <summary>One day's distance, and its tickets by where they came from.</summary>
public sealed class DayTally
{
    public DateOnly Day { get; set; }
    public double Metres { get; set; }
    public int LoginTickets { get; set; }
    public int MoveTickets { get; set; }
    public int QuizTickets { get; set; }
    public int MissionTickets { get; set; }
}
