/*
 * Pays the login bonus for the morning and afternoon slots. Take asks StateOf which slot is due,
 * updates the streak and slot times, then books the tickets in the player's book and the day's
 * tally. When no slot is due, it only reports the state.
 */
namespace Mivolane.Server.Rules;

/// <param name="Die">0 unless both slots were due.</param>
internal sealed record LoginBonus(LoginState State, int Tickets = 0, int Die = 0);

internal static class LoginBonusRules
{
    private const int MostPerSlot = 7;
    private const int DieFaces = 3;

    public static LoginBonus Take(Player player, Moment now, Random random)
    {
        var state = StateOf(player, now);
        if (state is not (LoginState.Am or LoginState.Pm or LoginState.Both))
            return new LoginBonus(state);

        var logins = player.Logins;
        // Comes before the slot times are set, since TookAny and StreakOn read them. A second
        // bonus on the same day leaves the streak alone.
        if (!logins.TookAny(now.Today))
            logins.Streak = logins.StreakOn(now.Today) + 1;
        if (state != LoginState.Pm)
            logins.Morning = now.Local;
        if (state != LoginState.Am)
            logins.Afternoon = now.Local;

        var die = state == LoginState.Both ? random.Next(DieFaces) + 1 : 0;
        // A streak of 9 counts as 7, which pays 7 for a single slot and 21 for both with a die of
        // 3.
        var tickets = Math.Min(logins.Streak, MostPerSlot) * Math.Max(die, 1);
        player.Tickets.Earn(tickets, now);
        var today = player.Tally(now);
        today.LoginTickets = TicketBook.Plus(today.LoginTickets, tickets);
        return new LoginBonus(state, tickets, die);
    }

    private static LoginState StateOf(Player player, Moment now)
    {
        var tookMorning = player.Logins.TookMorning(now.Today);
        var tookAfternoon = player.Logins.TookAfternoon(now.Today);
        if (!now.IsAfternoon && !tookMorning)
            return LoginState.Am;
        if (tookAfternoon)
            return tookMorning ? LoginState.AlreadyBoth : LoginState.AlreadyPm;
        if (!now.IsAfternoon)
            return LoginState.AlreadyAm;

        // A missed morning is made up in the afternoon as Both, but a player created at noon or
        // later had no morning to miss.
        var createdThisAfternoon = player.Created >= now.Local.Date.AddHours(12);
        return tookMorning || createdThisAfternoon ? LoginState.Pm : LoginState.Both;
    }
}
