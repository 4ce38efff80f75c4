using System.Text.Json.Serialization;

namespace Mivolane.Server.Rules;

public sealed class TicketBook
{
    public int Earned { get; set; }
    public int Spent { get; set; }

    [JsonIgnore]
    public int Held => Earned - Spent;

    /// <summary>The Monday of the latest week in which a ticket was earned.</summary>
    public DateOnly Week { get; set; }
    public int EarnedInWeek { get; set; }

    internal int EarnedThisWeek(Moment now) => Week == now.Monday ? EarnedInWeek : 0;

    internal void Earn(int count, Moment now)
    {
        if (count == 0)
            return;
        Earned = Plus(Earned, count);
        EarnedInWeek = Plus(EarnedThisWeek(now), count);
        Week = now.Monday;
    }

    /// <summary>
    /// Counts tickets up to the largest number that is stored and sent, which no play comes near: a record that holds
    /// it must still take a bonus.
    /// </summary>
    internal static int Plus(int count, int more) => (int)Math.Min((long)count + more, int.MaxValue);
}
