using Mivolane.Server.Rules;

namespace Mivolane.Server.Storage;

/// <summary>Where the score boards count a player.</summary>
internal readonly record struct Scores(int Total, DateOnly Week, int Weekly)
{
    public static Scores Of(Player player) =>
        new(player.Tickets.Earned, player.Tickets.Week, player.Tickets.EarnedInWeek);
}
