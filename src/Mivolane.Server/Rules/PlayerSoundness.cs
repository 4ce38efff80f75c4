namespace Mivolane.Server.Rules;

/// <summary>
/// What the rules take for granted of a player. No play breaks it, but a record changed by hand or spoilt on the disk
/// may, and a rule that met such a player would fail at every call from then on.
/// </summary>
internal static class PlayerSoundness
{
    // More than a streak or a station's footprints can count, since each counts days, and far below overflow.
    private static readonly int DaysInCalendar = DateOnly.MaxValue.DayNumber + 1;

    /// <returns>What the player breaks; none when the rules can work on them.</returns>
    public static string? Breach(Player player)
    {
        var (tickets, day) = (player.Tickets, player.LatestDay);
        if (player.Lap < 1 || player.Stage is < 1 or > StageRules.HighSpeedStage)
            return $"lap {player.Lap}, stage {player.Stage} is no place in the game";
        if (tickets.Spent < 0 || tickets.Spent > tickets.Earned)
            return $"{tickets.Spent} tickets are spent of {tickets.Earned} earned";
        if (tickets.EarnedInWeek < 0 || tickets.EarnedInWeek > tickets.Earned)
            return $"{tickets.EarnedInWeek} tickets are earned in a week of {tickets.Earned} in all";
        if (player.Logins.Streak < 0 || player.Logins.Streak > DaysInCalendar)
            return $"the streak is {player.Logins.Streak} days";
        if (!IsDistance(player.TotalMetres) || !IsDistance(day.Metres))
            return $"the distances are {player.TotalMetres} m in all and {day.Metres} m in a day";

        // Tickets for a distance that the day has not covered would be taken back from those earned.
        if (day.MoveTickets < 0 || day.MoveTickets > CheckInRules.TicketsFor(day.Metres))
            return $"{day.MoveTickets} tickets are earned by moving {day.Metres} m in a day";
        if (Math.Min(Math.Min(day.LoginTickets, day.QuizTickets), day.MissionTickets) < 0)
            return "a day's tickets are fewer than none";
        if (player.LastCheckIn is { } last && !last.Position.IsOnEarth())
            return "the last check-in is not on Earth";
        if (
            player.Footprints.Values.Any(footprint =>
                footprint is not { Count: >= 1 } || footprint.Count > DaysInCalendar
            )
        )
            return "a footprint counts no visit, or more visits than there are days";
        IEnumerable<string?>[] lists =
        [
            player.CompletedLines,
            player.EverCompletedLines,
            player.ExtraLines,
            player.OwnedCharas,
            player.ClaimedNews,
        ];
        return lists.Any(list => list.Contains(null)) ? "a list holds a null" : null;
    }

    private static bool IsDistance(double metres) => double.IsFinite(metres) && metres >= 0;
}
